/*
 * Builds the modal that creates a group and the full page that edits one. Both call Fields, so
 * they share the name and description inputs, their length limits and the choice of pictures,
 * though each call makes its own controls. Those come back through out parameters and go to
 * CreateGroup or GroupSettingsManager, which hold the behaviour.
 */
namespace Corvane.Mono;

/// <summary>The two forms of a group: the one that makes it, and the one that changes it.</summary>
public static class GroupFormTemplates
{
    /// <summary>Above the navigation bars, and below the menu's shared modals.</summary>
    private const int OverBars = 70;

    /// <summary>
    /// The error label is hidden, not the box around it, so the form does not jump when an error
    /// appears. The box takes 16 of height, and the label's inset of -20 lets it reach 20 past the
    /// top and bottom, which gives the text 56.
    /// </summary>
    public static SceneObject Creation() =>
        Kit.Modal("CreateGroup", "Group Create Title", out var close,
            Fields(out var name, out var description, out var pictures),
            Kit.Box("Problem", Kit.Label("Error", TextLook.Quiet.In(Theme.Bad), out var error).Fill(new Insets(0, -20)).Hidden())
                .Height(16),
            Kit.Button("Group Create", ButtonStyle.Go, out var create))
        .With(new Canvas { Order = OverBars })
        .OnBack(close.Click)
        .With(new CreateGroup
        {
            nameInput = name,
            descriptionInput = description,
            imageManager = pictures,
            errorText = error,
            createButton = create,
            closeButton = close,
        });

    public static SceneObject Settings()
    {
        var page = Kit.Cover("GroupSettings",
            Kit.Column(
                Kit.Panel(Fields(out var name, out var description, out var pictures)),
                Kit.Panel(Privacy("Group Public", out var isPublic), Privacy("Group Private", out var isPrivate)).Spaced(16)
                    .With(new ToggleGroup(), out var privacy),
                Kit.Panel(Kit.Text("Group Link", TextLook.Strong.Start), GroupLink.Build(out var link)).Spaced(12),
                Kit.Spacer(),
                Kit.Button("Group Save", ButtonStyle.Go, out var save)).Padded(Theme.Margin).Fill(new Insets(0, Theme.HeaderHeight, 0, 0)),
            Kit.Header("Group Settings", out var back));
        // Sharing one group makes the two toggles exclude each other. It is set afterwards because
        // the ToggleGroup sits on the panel that is built around them.
        isPublic.Group = isPrivate.Group = privacy;
        // The link and the privacy toggles exist in this form alone; their values arrive later,
        // when ChatPanel calls SetData.
        return page.OnBack(back.Click).With(new GroupSettingsManager
        {
            nameInput = name,
            descriptionInput = description,
            privateGroupToggle = isPrivate,
            publicGroupToggle = isPublic,
            link = link,
            imageManager = pictures,
            saveButton = save,
            backButton = back,
        });
    }

    private static SceneObject Fields(out TextInput name, out TextInput description, out GroupProfileImageManager pictures)
    {
        // Select is lazy, so the choices are put into an array before they are used twice. Walking
        // the query again would build a second set, and the manager would then hold choices other
        // than those in the grid.
        GroupProfileImageScript[] choices = [.. GroupPictures.Choosable.Select(Choice)];
        return Kit.Column(
            Kit.Field("Name", "Group Name", out name).Set<TextInput>(field => field.CharacterLimit = CreateGroupData.LongestName),
            Kit.TextArea("Description", "Group Description", CreateGroupData.LongestDescription, out description),
            Kit.Text("Group Picture", TextLook.Strong.Start),
            Kit.Grid(5, 150, [.. choices.Select(choice => choice.Object)]).Named("Pictures")
                .With(new GroupProfileImageManager { groupProfileImageInstances = choices }, out pictures));
    }

    /// <summary>
    /// The id names the box and is also the dataset id that the choice stands for. The picture
    /// starts empty, and its Image goes to the script along with that id. The gold outline is 166
    /// wide around a picture of 140, so it stands out by 13 on each side; it starts hidden.
    /// </summary>
    private static GroupProfileImageScript Choice(string id) =>
        Kit.Box(id,
            Kit.Picture(null, 140).CenteredAt(Anchor.MiddleCenter).Keep(out Image image),
            Kit.Box("Chosen").With(new Image(Surfaces.Outline(Theme.Radius + 2, 9)) { Color = Theme.Gold })
                .CenteredAt(Anchor.MiddleCenter).Size(166)
                .Hidden().Keep(out var mark))
        .Clickable(out var button)
        .Add(new GroupProfileImageScript
        {
            image = image,
            selectionMark = mark,
            imageSelectButton = button,
            imageData = new GroupProfileImageData { datasetGroup = GroupPictures.Group, datasetId = id },
        });

    /// <summary>
    /// One key yields two texts: "Group Public" is the caption and "Group Public Hint" the line
    /// below it. A new option therefore needs both keys.
    /// </summary>
    private static SceneObject Privacy(string key, out Toggle toggle) => Kit.Checkbox(key, out toggle,
        Kit.Column(Kit.Text(key, TextLook.Strong.Start).Height(56), Kit.Text($"{key} Hint", TextLook.Small.Start).Height(46)).Spaced(0));
}
