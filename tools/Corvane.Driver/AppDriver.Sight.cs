namespace Corvane.Driver;

public partial class AppDriver
{
    /// <summary>Whether some visible label contains the text.</summary>
    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether an object at the path is visible.</summary>
    public bool Shows(string path) => FindAll(path).Any(Sight.IsVisible);

    /// <summary>The texts of the visible labels, of the whole screen or below a path.</summary>
    public List<string> VisibleTexts(string? path = null) => [.. VisibleLabels(path).Select(label => AsRead(label.Text))];

    /// <summary>A text as a player reads it: the invisible marks that set a name apart from its sentence are no letters.</summary>
    public static string AsRead(string text) => text.Replace("\u2068", "", StringComparison.Ordinal).Replace("\u2069", "", StringComparison.Ordinal);

    /// <summary>
    /// The active objects at a path, in tree order. Each name of the path may lie at any depth below the one before it,
    /// and "Row[2]" picks the third of the matches.
    /// </summary>
    public List<SceneObject> FindAll(string path) => path.Split('/').Aggregate((List<SceneObject>)[Stage.Root], Sight.Below);

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw Failure($"Nothing active is at \"{path}\".");

    /// <summary>The first component of a type on or below the object at a path.</summary>
    public T Find<T>(string path) where T : class => Find(path).GetInChildren<T>() ?? throw Failure($"\"{path}\" has no {typeof(T).Name}.");

    private IEnumerable<Label> VisibleLabels(string? path) => (path is null ? [Stage.Root] : FindAll(path))
        .SelectMany(Sight.ActiveTree)
        .Distinct()
        .Select(node => node.Get<Label>())
        .OfType<Label>()
        .Where(label => label is { IsLive: true, Text.Length: > 0, Alpha: > 0 } && Sight.IsVisible(label.Object));
}
