namespace Corvane.Core.UI;

/// <summary>Whether a click action changes one element, or one in every instance of a group.</summary>
public enum DestinationType
{
    Single,
    Group,
}

/// <summary>Where a click action looks for its element: in the whole document, or inside the clicked instance.</summary>
public enum DestinationElementType
{
    Global,
    Child,
}

/// <summary>What a click action does with its style class.</summary>
public enum ActionType
{
    Add,
    Remove,
    Toggle,
}

internal static class ClassChange
{
    /// <summary>A target that was not found is left alone.</summary>
    public static void Apply(this ActionType action, DocumentElement? target, string className) =>
        target?.SetClass(className, action == ActionType.Add || (action == ActionType.Toggle && !target.HasClass(className)));
}
