namespace Corvane.Core.UI;

/// <summary>A named template, and what clicks inside each of its instances do.</summary>
public sealed record TreeElement(Template<DocumentElement> targetInstance, string name, TreeElementCallback callback);

/// <summary>What clicks on one element of an instance do.</summary>
public readonly record struct TreeElementCallback(string originElement, TreeElementCallbackAction[] callbackActions);

/// <summary>One change of a style class. Despite its name, <c>includeSelf</c> leaves the clicked instance out of a group.</summary>
public readonly record struct TreeElementCallbackAction(
    DestinationType destinationType,
    string destinationGroupName,
    bool includeSelf,
    string destinationElement,
    string className,
    DestinationElementType destinationElementType,
    ActionType actionType);

/// <summary>Live instances that an action can change together, in the order they were added.</summary>
public sealed record InstanceGroupd(string groupName)
{
    public readonly List<DocumentElement> _instancesList = [];
}

/// <summary>A page's templates by name, and the groups of instances made from them.</summary>
public sealed class ElementInstances
{
    public required TreeElement[] TreeElements;

    private readonly List<InstanceGroupd> _instanceGroups = [];

    public Template<DocumentElement>? GetInstance(string name)
    {
        var found = Array.Find(TreeElements, element => element.name == name);
        if (found is null)
        {
            Log.Warning($"<color=orange>{name}</color> does not exist in file.");
        }

        return found?.targetInstance;
    }

    public void AddToInstances(DocumentElement element, string groupName)
    {
        var group = FindGroupByName(groupName);
        if (group._instancesList.Count == 0)
        {
            _instanceGroups.Add(group);
        }

        group._instancesList.Add(element);
    }

    /// <summary>An unknown name gives an empty group, which is not kept.</summary>
    public InstanceGroupd FindGroupByName(string groupName) =>
        _instanceGroups.Find(group => group.groupName == groupName) ?? new(groupName);
}
