namespace CorvaneUNO;

/// <summary>An arrow that points at a punished seat for a while.</summary>
public sealed class CorvaneUNOWhoPunishedArrow : Component
{
    public void SetPunishedArrow(SidePlayersInWorld side, Color color, float seconds)
    {
        Object.SetActive(true);
        Object.KillTweens();
        Object.Require<MeshRenderer>().Material.Color = color;
        Object.RotateTo(new Vector3(0, (int)side, 0), 0.001f);
        Tweens.After(seconds, () => Object.SetActive(false)).For(Object);
    }
}
