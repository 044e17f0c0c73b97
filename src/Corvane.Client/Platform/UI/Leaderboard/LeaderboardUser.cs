namespace Corvane.Mono;

/// <summary>The picture of one kind of prize.</summary>
public readonly record struct Awards(CorvaneResource resource, Sprite logo);

/// <summary>A player on a leaderboard: a row, a place on the podium, or the floating row of one's own rank.</summary>
public sealed class LeaderboardUser : Element
{
    /// <summary>Stands for the rank of a player who has none yet.</summary>
    private const string Unranked = "–";

    public required AvatarPortrait _avatar;
    public required Label _number;
    public required Label _name;
    public required Image _icon;
    public required Label _cup;
    public Button? userProfileButton;

    /// <summary>The prize, on the podium only.</summary>
    public SceneObject? award;
    public Image? _awardLogo;
    public Label? _awardValue;
    public Awards[] awardreferences = [];

    public int _userId { get; private set; }

    public void Set(UserInfo user, Sprite? valueIcon)
    {
        _userId = user.userId;
        _avatar.Show(user.ccd);
        var rank = user.rank > 0 ? $"{user.rank}" : Unranked;
        (_number.Text, _name.Text, _cup.Text, _icon.Sprite) = (rank, user.name, $"{user.value}", valueIcon);
    }

    public void Show(bool show) => Object.SetActive(show);

    public void ShowAwardInTopPlayer(bool show) => award?.SetActive(show);

    public void SetAwardInTopPlayerOnly(CorvaneResource resource, int value)
    {
        foreach (var row in awardreferences.Where(row => row.resource == resource))
        {
            _awardLogo?.Sprite = row.logo;
            _awardValue?.Text = $"x{value}";
        }
    }

    public void OpenUserProfile() => UserProfilePanel.Open(_userId);

    public override void Dispose() => _avatar.face.Sprite = null;

    protected override void OnCreated() => userProfileButton?.Clicked += OpenUserProfile;
}
