namespace Corvane.Games.Soccer;

/// <summary>Keeps the spectators moving. Its children are groups that sit among each other and bob out of step.</summary>
public sealed class Crowd : Component
{
    private const float CheerSeconds = 3.5f;

    private float _excitement;
    private float _beat;

    public void Cheer() => _excitement = 1;

    protected override void OnFrame()
    {
        _excitement = Maths.MoveTowards(_excitement, 0, Time.Delta / CheerSeconds);
        var fervour = MathF.Min(1, 3 * _excitement);
        _beat = Maths.Repeat(_beat + Time.Delta * float.Lerp(0.7f, 2.6f, fervour), 1);
        for (var group = 0; group < Object.Children.Count; group++)
        {
            var hop = float.Lerp(0.04f, 0.26f, fervour) * MathF.Abs(float.SinPi(_beat + (float)group / Object.Children.Count));
            Object.Children[group].LocalPosition = new Vector3(0, hop / 2, hop);
        }
    }
}
