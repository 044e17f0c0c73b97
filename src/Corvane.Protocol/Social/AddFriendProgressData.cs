namespace Corvane.Protocol;

/// <summary>The reply of "get-invites-list".</summary>
public sealed class AddFriendProgressData
{
    public AddFriendRewardData[] rewards = [];

    /// <summary>The friends brought in so far.</summary>
    public int progress;
    public string inviteLink = "";
}

/// <summary>What bringing in one more friend pays.</summary>
public struct AddFriendRewardData
{
    public int amount;
    public CorvaneResource type;
}
