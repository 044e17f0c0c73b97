namespace Corvane.Mono;

/// <summary>One arena of a game.</summary>
public sealed record Arena(Template arenaObject);

/// <summary>A game's arenas, in the order of its grounds.</summary>
public sealed record GameArena(string gameName, Arena[] arenas);

/// <summary>The carousel: a box that turns by quarters, with one arena behind each window.</summary>
public sealed class Arena3D : Component
{
    private const string TweenId = "Arena3D";

    public float arenaRotateDuration = 0.5f;
    public required SceneObject arenaParent;
    public required SceneObject arenaMaskTransform;
    public required Material[] arenaMastMaterials;
    public required GameArena[] gameArenas;

    private readonly List<SceneObject> _arenaObjects = [];
    private float _startYRotation;

    public void SpawnArenas(string gameName, int arenaIndex)
    {
        if (Array.Find(gameArenas, row => row.gameName == gameName) is not { arenas: var arenas })
        {
            return;
        }

        var arena = arenas[arenaIndex < arenas.Length ? arenaIndex : 0].arenaObject.Instantiate(arenaParent);
        foreach (var material in arena.MaterialsInChildren())
        {
            material.SetFloat(Material.StencilId, arenaIndex);
        }

        arena.Euler = new Vector3(0, -90 * arenaIndex, 0);
        _arenaObjects.Add(arena);
    }

    public void ChangeArena(int arenaIndex)
    {
        Tweens.Kill(TweenId);
        var turned = new Vector3(0, 90 * arenaIndex + _startYRotation, 0);
        arenaMaskTransform.LocalRotateTo(turned, arenaRotateDuration).Eased(Ease.OutBack).Named(TweenId);
        UpdateArenaMaskId(arenaIndex);
    }

    public void UpdateArenaMaskId(int arenaIndex) =>
        arenaMastMaterials[(int)Maths.Repeat(arenaIndex, arenaMastMaterials.Length)].SetFloat(Material.StencilId, arenaIndex);

    public void ClearArenas()
    {
        Tweens.Kill(TweenId);
        _arenaObjects.ForEach(arena => arena.Destroy());
        _arenaObjects.Clear();
        arenaMaskTransform.LocalEuler = new Vector3(0, _startYRotation, 0);
    }

    protected override void OnStarted() => _startYRotation = arenaMaskTransform.Euler.Y;

    // An arena behind a window that is turned away would be shaded only to be thrown away by the stencil.
    protected override void OnLateFrame()
    {
        foreach (var arena in _arenaObjects)
        {
            arena.SetActive(arena.Forward.Z > 0.15f);
        }
    }
}
