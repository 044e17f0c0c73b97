/*
 * Builds the object tree of the character creator in code and fills a CharacterCreatorManager with
 * references into it. Build makes a 3D space with a camera and a spot for each gender, a shuffle
 * page and an editor page, then hands the manager the parts it must drive. Palette and Tab supply
 * pieces of the editor, while Item and Swatch go to the manager as methods, so that each call
 * makes a fresh cell. The space, the two pages and the root are hidden separately, so showing the
 * root alone reveals none of the three.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>The creator's room and its two panels. It is all switched off until the page wakes it.</summary>
internal static class CharacterCreatorTemplate
{
    /// <summary>
    /// The part of the drawer that shows. The box itself is taller by Theme.Radius and sits that
    /// far below the edge, which keeps its lower corners out of sight. The grid starts 156 down, so
    /// it gets 640 - 156 = 484, about two rows of 208 and a piece of a third.
    /// </summary>
    private const float DrawerHeight = 640;
    private const float PaletteHeight = 126;
    private const float ItemHeight = 208;

    /// <summary>
    /// A category may appear only once, because Build turns the table into a dictionary and a
    /// duplicate key throws. Build also looks up each of these categories for the manager, so
    /// removing a row here makes it throw unless the matching assignment goes too.
    /// </summary>
    private static readonly (_OrganCategory Category, string Emoji)[] Tabs =
    [
        (_OrganCategory.Head, "🙂"),
        (_OrganCategory.Body, "👕"),
        (_OrganCategory.Hair, "💇"),
        (_OrganCategory.Eye, "👀"),
        (_OrganCategory.EyeBrow, "🤨"),
        (_OrganCategory.Beard, "🧔"),
        (_OrganCategory.Hat, "🧢"),
        (_OrganCategory.Glass, "👓"),
        (_OrganCategory.Mask, "🎭"),
    ];

    public static SceneObject Build(out CharacterCreatorManager manager, out SceneObject space)
    {
        // The two places stand 0.48 to either side of the middle, with opposite turns of 10
        // degrees. The manager's camera is found by searching the rig's children, so the lens must
        // stay inside the rig.
        space = new SceneObject("CreatorSpace").With(
            CreatorRoom.Stage(),
            new SceneObject("Man").Placed(0.48f, 0, 0.25f).Turned(0, -10, 0).Keep(out var menPlace),
            new SceneObject("Woman").Placed(-0.48f, 0, 0.25f).Turned(0, 10, 0).Keep(out var womenPlace),
            new SceneObject("CameraRig").Placed(0, 2.15f, 3.22f).Turned(14, 180, 0).With(CreatorRoom.Lens()).Keep(out var rig)).Hidden();

        var shuffle = Kit.Page("Shuffle",
            Kit.Column(Kit.Text("App Name", TextLook.Banner), Kit.Text("Creator Choose", TextLook.Heading.In(Theme.Gold).Outlined()))
                .Spaced(0).AlongTop(offset: 44, margin: Theme.Margin),
            Kit.Column(
                Kit.Button("Creator Shuffle", ButtonStyle.Reward, out var again,
                    Kit.Emoji("🎲", 76), Kit.Text("Creator Shuffle", TextLook.Heading.On(ButtonStyle.Reward))),
                Kit.Button("Creator Sign In", ButtonStyle.Quiet, out var signIn)).AlongBottom(offset: 44, margin: 180));

        var tabs = Tabs.ToDictionary(tab => tab.Category, tab => Tab(tab.Category, tab.Emoji));
        // The palette comes before the drawer among the children, so that the drawer can cover it
        // when it slides down. The gender box hangs one button height and one gap below the back
        // button, from the same corner. OnBack clicks that button, so both ways of leaving run the
        // same handlers.
        var editor = Kit.Page("Editor",
            Palette(out var swatches).Keep(out CorvaneSliderPanel slider),
            Kit.Box("Drawer",
                Kit.Row([.. tabs.Values.Select(tab => tab.Object)]).Named("Tabs").Spaced(6).AlongTop(Theme.Target + 4, offset: 26),
                Kit.Scroll(out var items, Kit.Grid(5, ItemHeight).Padded(new Insets(Theme.Margin, 12, Theme.Margin, Theme.Margin)))
                    .Named("Items").Fill(new Insets(0, 156, 0, Theme.Radius)))
                .On(Surfaces.Panel).AlongBottom(DrawerHeight + Theme.Radius, offset: -Theme.Radius),
            Kit.BackButton(out var back).At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin),
            Kit.Button("Creator Save", ButtonStyle.Go, out var save).Width(300).At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin),
            Kit.DropBox("Gender", out var gender, ("Men", Icons.Emoji("👨")), ("Women", Icons.Emoji("👩")))
                .At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin - Theme.Target - Theme.Gap))
            .With(new GroupButtonControl(), out var groups).OnBack(back.Click);

        manager = new CharacterCreatorManager
        {
            menCharacterPos = menPlace,
            womenCharacterPos = womenPlace,
            cc_cam = rig.GetInChildren<Camera>()!,
            cameraRig = rig,
            Shaffle_panel = shuffle,
            Shaffle_button = again,
            SignIn_button = signIn,
            CreatorPanel = editor,
            changeGenderDropBox = gender,
            SaveButton = save,
            BackButton = back,
            Face_button = tabs[_OrganCategory.Head],
            Body_button = tabs[_OrganCategory.Body],
            Hair_button = tabs[_OrganCategory.Hair],
            Eye_button = tabs[_OrganCategory.Eye],
            EyeBrow_button = tabs[_OrganCategory.EyeBrow],
            Beard_button = tabs[_OrganCategory.Beard],
            Hat_button = tabs[_OrganCategory.Hat],
            Glass_button = tabs[_OrganCategory.Glass],
            Mask_button = tabs[_OrganCategory.Mask],
            _buttongroupcontroll = groups,
            organItem_prefab = Item,
            organItem_Content = items.Content.Object,
            pallet_perfab = Swatch,
            palletItem_Content = swatches.Content.Object,
            palletPanelSlider = slider,
        };
        return Kit.Page("Creator", space, shuffle.Hidden(), editor.Hidden()).With(manager).Hidden();
    }

    /// <summary>It slides down behind the drawer.</summary>
    private static SceneObject Palette(out ScrollView swatches)
    {
        // Rests 16 above the drawer's visible edge: 640 + 16 = 656.
        var palette = Kit.Box("Palette", Kit.Strip(out swatches).Fill(new Insets(8, 0))).On(Surfaces.Pill)
            .AlongBottom(PaletteHeight, offset: DrawerHeight + 16, margin: Theme.Gap);
        // The gaps between colours come from the insets inside each swatch, so the strip adds
        // none.
        swatches.Content.Object.Spaced(0).Padded(0);
        // Half of 126 is 63, which makes the ends of the mask full half circles, so swatches are
        // cut to the shape of the pill.
        palette.GetInChildren<Mask>()!.Radius = PaletteHeight / 2;
        // The starting position is read here, so AlongBottom must already have placed the palette.
        // A move of -126 - 60 = -186 takes its top edge from 656 + 126 = 782 down to 596, below
        // the drawer's edge at 640.
        return palette.With(new CorvaneSliderPanel
        {
            OnPannelClickMove = false,
            _starterPos = palette.Rect.AnchoredPosition,
            _sliderDirectonMove = new Vector2(0, -PaletteHeight - 60),
        });
    }

    private static Button Tab(_OrganCategory category, string emoji)
    {
        // The idle surface is both the box's first look and its _deactiveMode, so a new tab looks
        // idle until its group activates it.
        var (chosen, idle) = (Surfaces.Glossy(ButtonStyle.Secondary, Theme.SmallRadius, lip: 8), Surfaces.Flat(Theme.Well));
        Kit.Box(category.ToString(), Kit.Emoji(emoji, 76).CenteredAt(Anchor.MiddleCenter, 0, 2)).On(idle)
            .Size(Theme.Target, Theme.Target + 4)
            .Clickable(out var button)
            .With(new ButtonGroup { IDGroup = GroupButtonControl.TabGroup, _activeMode = chosen, _deactiveMode = idle });
        return button;
    }

    /// <summary>The title stays hidden, since every free item has the same name.</summary>
    private static OrganItem_UI Item() =>
        Kit.Box("Item",
            Kit.Picture(null, ItemHeight).Fill(new Insets(4, 8, 4, 16)).Keep(out Image logo),
            Kit.Label("Title", TextLook.Tag, out var title).Hidden())
        .On(Surfaces.Card).Clickable(out var button)
        .With(new ButtonGroup { _activeMode = Surfaces.Glossy(ButtonStyle.Secondary, lip: 8), _deactiveMode = Surfaces.Card })
        .Add(new OrganItem_UI { logoRenderer_image = logo, title_text = title, item_button = button });

    /// <summary>
    /// Discs stacked by inset: the rim starts at 7 and the colour at 11, which leaves a ring 4
    /// wide, and the tick at 26 lies inside both. The colour disc is white so that a later tint
    /// shows unchanged.
    /// </summary>
    private static PalletItem_UI Swatch() =>
        Kit.Box("Swatch",
            Kit.Box("Rim").With(new Image(Surfaces.Flat(Theme.Quiet, Surfaces.Round))).Fill(7),
            Kit.Box("Color").With(new Image(Surfaces.Flat(Color.White, Surfaces.Round)), out var color).Fill(11),
            Kit.Box("Check", Kit.Picture(Marks.Tick, 32).CenteredAt(Anchor.MiddleCenter))
                .With(new Image(Surfaces.Flat(Theme.Dim, Surfaces.Round)), out var check).Fill(26),
            Kit.Label("Title", TextLook.Tag, out var title).Hidden())
        .Size(Theme.Target).Clickable(out var button)
        .With(new ButtonGroup { _isColorPallet = true, _checkMarkColorPallet = check })
        .Add(new PalletItem_UI { palletRendererImage = color, title = title, palletButton = button });
}
