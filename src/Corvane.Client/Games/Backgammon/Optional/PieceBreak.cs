namespace Corvane.Games.Backgammon.Client;

/// <summary>One shard of a piece that can fly apart. It remembers where in the piece it belongs.</summary>
public sealed class PieceBreak : Component
{
    private Vector3 _restPosition;
    private Quaternion _restRotation;

    public void FlyApart(float distance, float seconds)
    {
        Object.KillTweens();
        Object.LocalJumpTo(_restPosition + (_restPosition.Normalized() * distance), distance / 2, 1, seconds);
        Object.SpinBy(new Vector3(Chance.Range(-180f, 180f), Chance.Range(-180f, 180f), 0), seconds);
    }

    public void Merge(float seconds)
    {
        Object.KillTweens();
        Object.LocalMoveTo(_restPosition, seconds);
        Object.LocalRotateTo(_restRotation, seconds);
    }

    protected override void OnCreated() => (_restPosition, _restRotation) = (Object.LocalPosition, Object.LocalRotation);
}

/// <summary>Bursts the shards below its object, and puts them together again.</summary>
public sealed class PieceBreakManager : Component
{
    public float distance = 0.6f;
    public float duration = 0.4f;

    private List<PieceBreak> Shards => [.. Object.GetAllInChildren<PieceBreak>()];

    public void Break() => Shards.ForEach(shard => shard.FlyApart(distance, duration));

    public void Merge() => Shards.ForEach(shard => shard.Merge(duration));
}
