namespace Corvane.Mono.CharacterCreator;

/// <summary>For each list of a catalogue, the index of its last free item. Those after it have to be unlocked.</summary>
public sealed class DefualtAssets
{
    public int LastDefualtHeadIndex;
    public int LastDefualtBodyIndex;
    public int LastDefualtHairIndex;
    public int LastDefualtMaskIndex;
    public int LastDefualtGlassIndex;
    public int LastDefualtHatIndex;
    public int LastDefualtEyeIndex;
    public int LastDefualtEyeBrowIndex;
    public int LastDefualtBeardIndex;
}
