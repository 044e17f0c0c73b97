namespace Corvane.Engine;

/// <summary>An object of a <see cref="Document"/>: it carries style classes, and hears the clicks on it and on everything inside.</summary>
public sealed class DocumentElement : Component, IClickHandler
{
    private readonly List<string> _classes = [];
    private StyleRule? _unstyled;

    /// <summary>A click is raised on the element that was hit, then on each one around it.</summary>
    public event Action? Clicked;

    public string Name => Object.Name;

    /// <summary>The first element of that name, depth first, starting with this one. Any object of the tree is an element.</summary>
    public DocumentElement? Find(string name) => Name == name ? this : Object.Find(name)?.GetOrAdd<DocumentElement>();

    public bool HasClass(string className) => _classes.Contains(className);

    public DocumentElement SetClass(string className, bool present)
    {
        _classes.Remove(className);
        if (present)
        {
            _classes.Add(className);
        }

        Restyle();
        return this;
    }

    public void OnClick(PointerEvent pointer)
    {
        Stage.Guard(Clicked);
        Object.Parent?.GetInParents<DocumentElement>()?.OnClick(pointer);
    }

    protected override void OnEnabled() => Restyle();

    private void Restyle()
    {
        if (Object.GetInParents<Document>() is not { } document)
        {
            return;
        }

        var graphic = Object.Get<Graphic>();
        var group = Object.GetOrAdd<CanvasGroup>();
        var style = _unstyled ??= new StyleRule("", graphic?.Color, group.Alpha, Object.ActiveSelf);
        foreach (var rule in document.StyleSheet.Where(rule => HasClass(rule.ClassName)))
        {
            style = new StyleRule("", rule.Color ?? style.Color, rule.Opacity ?? style.Opacity, rule.Visible ?? style.Visible);
        }

        graphic?.Color = style.Color ?? graphic.Color;
        group.Alpha = style.Opacity ?? 1;
        Object.SetActive(style.Visible ?? true);
    }
}
