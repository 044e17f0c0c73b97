namespace Corvane.Core.UI;

/// <summary>What clicks on one element of a document do.</summary>
public readonly record struct Callback(string originElement, CallbackAction[] callbackActions);

/// <summary>One change of a style class.</summary>
public readonly record struct CallbackAction(
    DestinationType destinationType,
    string destinationGroupName,
    string destinationElement,
    string className,
    ActionType actionType);

/// <summary>A document's click actions, described as data.</summary>
public sealed class ButtonCallbacks
{
    public required Callback[] callbacks;

    /// <summary>Wires every action. Without <paramref name="instances"/> there are no groups, and each has a single target.</summary>
    public void SetUpCallbacks(Document document, ElementInstances? instances = null)
    {
        foreach (var callback in callbacks)
        {
            foreach (var action in callback.callbackActions)
            {
                UIHandler.FindByName(callback.originElement, document)?.SetButtonCallback(() => Run(action, document, instances));
            }
        }
    }

    private static void Run(CallbackAction action, Document document, ElementInstances? instances)
    {
        var scopes = instances is not null && action.destinationType == DestinationType.Group
            ? instances.FindGroupByName(action.destinationGroupName)._instancesList
            : [document.Root];
        scopes.ForEach(scope => action.actionType.Apply(scope.Find(action.destinationElement), action.className));
    }
}
