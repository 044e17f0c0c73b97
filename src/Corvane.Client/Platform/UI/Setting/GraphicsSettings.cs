namespace Corvane.Mono;

/// <summary>An object that the user may show or hide, and what its button is called.</summary>
public sealed record GraphicsSettingsOption(string name, SceneObject targetObject);

/// <summary>The objects that a scene offers to <see cref="GraphicsSettings"/>.</summary>
public sealed class GraphicsSettingsOptions : Component
{
    public required GraphicsSettingsOption[] graphicsSettingsOptions;
}

/// <summary>Lists a button for each optional object of the scene, if it has any.</summary>
public sealed class GraphicsSettings : Component
{
    public required SceneObject graphicsOptionsParent;
    public required Template<GraphicsOptionsInstance> graphicsSettingsInstance;

    protected override void OnStarted()
    {
        foreach (var option in Stage.Current.Root.GetInChildren<GraphicsSettingsOptions>()?.graphicsSettingsOptions ?? [])
        {
            graphicsSettingsInstance.Instantiate(graphicsOptionsParent).SetData(option.name, option.targetObject);
        }
    }
}

/// <summary>One button of <see cref="GraphicsSettings"/>.</summary>
public sealed class GraphicsOptionsInstance : Component
{
    public required Label graphicsOptionName;
    public required Button graphicsOptionFunctionButton;

    public static void ToggleTargetObject(SceneObject targetObject) => targetObject.SetActive(!targetObject.ActiveSelf);

    public void SetData(string optionName, SceneObject targetObject)
    {
        graphicsOptionName.Text = optionName;
        graphicsOptionFunctionButton.Clicked += () => ToggleTargetObject(targetObject);
    }
}
