namespace Corvane.Server.Accounts;

/// <summary>The links that open the app.</summary>
public static class Links
{
    public static string ToFriend(string code) => Of("invite_inviteCode", code);

    public static string ToLobby(string code) => Of("invite_lobby", code);

    public static string ToGroup(string code) => Of("inviteGroup_inviteCode", code);

    private static string Of(string type, string code) => $"corvane://invite???{type}???{code}";
}
