namespace Corvane.Engine;

/// <summary>How elements with a class look. What it leaves open stays as the element, or an earlier rule, has it.</summary>
public sealed record StyleRule(string ClassName, Color? Color = null, float? Opacity = null, bool? Visible = null);

/// <summary>The top of an interface tree whose objects are treated as named elements and styled by their classes.</summary>
public sealed class Document : Component
{
    /// <summary>Of two rules that set the same thing, the later wins.</summary>
    public StyleRule[] StyleSheet = [];

    public DocumentElement Root => Object.GetOrAdd<DocumentElement>();
}
