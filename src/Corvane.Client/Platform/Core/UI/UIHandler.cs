/*
 * Gives the rest of the app a chainable vocabulary over document elements. A typical path makes an
 * instance from a template, adds it to a named group, attaches it under a parent and wires its
 * clicks. The click actions are data held by ElementInstances: Run picks the scopes to search at
 * the time of the click, and ClassChange applies the style change to the element found in each.
 * Missing names do not throw; they are skipped, some with a warning.
 */
namespace Corvane.Core.UI;

/// <summary>Finds, makes, attaches, labels and styles the elements of a document. Most calls return their element, for chaining.</summary>
public static class UIHandler
{
    public static DocumentElement? FindByName(string name, Document document) => document.Root.Find(name);

    public static DocumentElement? GetChild(this DocumentElement instance, string name) => instance.Find(name);

    public static DocumentElement InstantiateTreeElement(this Template<DocumentElement> template) => template();

    /// <summary>
    /// Joining the group is what lets group actions reach this instance later; the overload without
    /// a group leaves it out of them.
    /// </summary>
    public static DocumentElement InstantiateTreeElement(
        this Template<DocumentElement> template, string groupName, ElementInstances instances)
    {
        var instance = template();
        instances.AddToInstances(instance, groupName);
        return instance;
    }

    public static DocumentElement SetParent(this DocumentElement instance, Document document, string parentName)
    {
        if (FindByName(parentName, document) is { } parent)
        {
            return instance.SetParent(document, parent);
        }

        // The instance is still returned, but stays unattached.
        Log.Warning($"<color=orange>{parentName}</color> does not exist in current document.");
        return instance;
    }

    /// <summary>Attaches under an element, or else under the document's root.</summary>
    public static DocumentElement SetParent(this DocumentElement instance, Document document, DocumentElement? parent = null)
    {
        (parent ?? document.Root).Object.Add(instance.Object);
        return instance;
    }

    public static DocumentElement SetButtonCallback(this DocumentElement element, Action handler)
    {
        Log.Info(element.Name);
        // Handlers add up: wiring the same element twice runs both on one click.
        element.Clicked += handler;
        return element;
    }

    /// <summary>
    /// Returns the instance, not the named child, so several children can be wired in one chain. A
    /// missing child is skipped without a warning.
    /// </summary>
    public static DocumentElement SetButtonCallback(this DocumentElement instance, string name, Action handler)
    {
        instance.Find(name)?.SetButtonCallback(handler);
        return instance;
    }

    /// <summary>Wires the click actions of every template that bears this instance's name.</summary>
    public static DocumentElement SetButtonCallback(this DocumentElement instance, ElementInstances instances, Document document)
    {
        // Matches on the name the instance has now, so a name given with SetName must be set
        // before this call.
        foreach (var template in instances.TreeElements.Where(template => template.name == instance.Name))
        {
            // The callback is a struct, so a template given a default one has a null array here,
            // which counts as no actions.
            foreach (var action in template.callback.callbackActions ?? [])
            {
                // Each action gets its own handler, and they run in list order. Groups are looked
                // up on the click, so instances added after the wiring are changed as well.
                instance.SetButtonCallback(template.callback.originElement, () => Run(action, instance, instances, document));
            }
        }

        return instance;
    }

    /// <summary>
    /// Needs a delegate equal to the one that was added; a lambda written anew at the call does not
    /// match, so the caller keeps its handler.
    /// </summary>
    public static DocumentElement RemoveButtonCallback(this DocumentElement element, Action handler)
    {
        element.Clicked -= handler;
        return element;
    }

    public static DocumentElement RemoveButtonCallback(this DocumentElement instance, string name, Action handler)
    {
        instance.Find(name)?.RemoveButtonCallback(handler);
        return instance;
    }

    public static DocumentElement SetText(this DocumentElement instance, string text)
    {
        instance.Object.GetInChildren<Label>()?.Text = text;
        return instance;
    }

    public static DocumentElement SetText(this DocumentElement instance, string name, string text)
    {
        ExpectText(instance, name)?.Text = text;
        return instance;
    }

    public static string? GetText(this DocumentElement instance) => instance.Object.GetInChildren<Label>()?.Text;

    /// <summary>
    /// A missing label gives the word null as text, after a warning, so callers never receive a
    /// null reference.
    /// </summary>
    public static string GetText(this DocumentElement instance, string name) => ExpectText(instance, name)?.Text ?? "null";

    /// <summary>The text inside the instance that bears the instance's own name.</summary>
    public static Label? GetTextElement(this DocumentElement instance) => FindText(instance, instance.Name);

    public static DocumentElement SetName(this DocumentElement instance, string name)
    {
        instance.Object.Name = name;
        return instance;
    }

    public static DocumentElement AddClass(this DocumentElement element, string className) => element.SetClass(className, true);

    public static DocumentElement RemoveClass(this DocumentElement element, string className) => element.SetClass(className, false);

    public static DocumentElement ToggleClass(this DocumentElement element, string className) =>
        element.SetClass(className, !element.HasClass(className));

    /// <summary>Changes nothing on an instance that lacks the old class.</summary>
    public static DocumentElement ReplaceClass(this DocumentElement instance, string newClassName, string oldClassName) =>
        instance.HasClass(oldClassName) ? instance.RemoveClass(oldClassName).AddClass(newClassName) : instance;

    private static void Run(TreeElementCallbackAction action, DocumentElement clicked, ElementInstances instances, Document document)
    {
        // With members A, B and C and a click on A, includeSelf true gives B and C, and false
        // gives all three. A group nobody has joined gives an empty list, so the click changes
        // nothing. For a single target, the destination element is searched for inside the clicked
        // instance or from the document's root.
        var scopes = action.destinationType == DestinationType.Group
            ? instances.FindGroupByName(action.destinationGroupName)._instancesList
                .FindAll(member => !action.includeSelf || member != clicked)
            : [action.destinationElementType == DestinationElementType.Child ? clicked : document.Root];
        scopes.ForEach(scope => action.actionType.Apply(scope.Find(action.destinationElement), action.className));
    }

    /// <summary>
    /// Compares the name of the label's object, not its text; the first match wins when several
    /// share a name.
    /// </summary>
    private static Label? FindText(DocumentElement instance, string name) =>
        instance.Object.GetAllInChildren<Label>().FirstOrDefault(label => label.Object.Name == name);

    private static Label? ExpectText(DocumentElement instance, string name)
    {
        var label = FindText(instance, name);
        if (label is null)
        {
            Log.Warning($"<color=orange>{name}</color> does not exist in current instance.");
        }

        return label;
    }
}
