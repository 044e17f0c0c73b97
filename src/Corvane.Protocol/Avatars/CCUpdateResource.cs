namespace Corvane.Protocol;

/// <summary>The payload of "character_inventory": the avatar items that the user owns.</summary>
public sealed class CCUpdateResource
{
    public UpdateData man = new();
    public UpdateData woman = new();
}

/// <summary>The names of the items to unlock in one catalogue.</summary>
public sealed class UpdateData
{
    public List<string> heads = [];
    public List<string> bodies = [];
    public List<string> hairs = [];
    public List<string> glasses = [];
    public List<string> masks = [];
    public List<string> hats = [];
    public List<string> eyePallets = [];
    public List<string> beards = [];
    public List<string> eyebrows = [];
}
