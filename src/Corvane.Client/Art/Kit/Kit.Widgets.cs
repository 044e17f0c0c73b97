namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>A ticking text; start it with <see cref="CorvaneTimer.Set"/>.</summary>
    public static SceneObject Timer(TextLook look, out CorvaneTimer timer) => Label("Timer", look).With(new CorvaneTimer(), out timer);

    /// <summary>A timer in a dark pill. It has a width of its own, so that it holds still while its digits change.</summary>
    public static SceneObject Clock(out CorvaneTimer timer, float width = 200) =>
        Box("Clock", Timer(TextLook.Strong, out timer).Fill(new Insets(12, 0))).With(new Image(Surfaces.Pill)).Size(width, 84);

    /// <summary>Equal tabs named by string-table keys, with a glossy marker that slides to the active one.</summary>
    public static SceneObject Tabs(out TabView2 view, params string[] keys) =>
        Tabs(out view, [.. keys.Select(key => Text(key, TextLook.Strong))]);

    /// <summary>Equal tabs around any faces; each tab takes the name of its face.</summary>
    public static SceneObject Tabs(out TabView2 view, SceneObject[] faces)
    {
        var marker = Box("Marker").With(new Image(Surfaces.Glossy(ButtonStyle.Secondary, 42, lip: 8)))
            .Span(Vector2.Zero, new Vector2(1f / faces.Length, 1), 8);
        view = new TabView2 { _activeLine = marker.Rect, _activeColor = Theme.Text, _deactiveColor = Theme.Quiet, activeAlpha = 0.85f };
        return Box("Tabs", [marker, .. faces.Select((face, index) => Tab(face, index, faces.Length))])
            .On(Surfaces.Well).With(view).Height(Theme.Target);
    }

    /// <summary>A square button whose choices, numbered from 0, drop out below it. Put it after what they are to cover.</summary>
    public static SceneObject DropBox(string name, out CorvaneDropBox box, params (string Name, Sprite Icon)[] choices)
    {
        const float pad = 12;
        var items = choices.Select((choice, id) => DropBoxItem(choice.Name, choice.Icon, id)).ToList();
        var (width, height) = (Theme.Target + 2 * pad, choices.Length * (Theme.Target + 4 + pad) + pad);
        var panel = Column([.. items.Select(item => item.Object)]).Named("Choices").Spaced(pad).Padded(pad).On(Surfaces.Well)
            .With(new CanvasGroup { BlocksPointer = false }, out var group).At(Anchor.UpperCenter, 0, height).Size(width, height);
        var window = Box("Window", panel).With(new Mask()).At(Anchor.UpperCenter, 0, -Theme.Target - pad).Size(width, height);
        var title = IconButton("Title", Picture(choices[0].Icon, 72).Keep(out Image icon), ButtonStyle.Secondary, out var button);
        CorvaneDropBox? made = null;
        var shut = Box($"{name}Open").OnBack(() => made?.SlidePanel()).Hidden();
        box = made = new CorvaneDropBox
        {
            _sliderPanel = panel.Rect,
            _collapseValue = height,
            easeCollapse = Ease.OutCubic,
            changeButtonImage = true,
            _titleRenderer = icon,
            _titleButton = button,
            _dropBoxItems = items,
            canvasGroup = group,
            _backWhileOpen = shut,
        };
        return Box(name, window, title.At(Anchor.UpperCenter), shut).With(box).Size(Theme.Target, Theme.Target + 4);
    }

    /// <summary>Gives a <see cref="List"/> or <see cref="Scroll"/> pull to refresh, with a spinner at its top.</summary>
    public static SceneObject Refreshable(this SceneObject list, out CorvaneScrollRefresh refresh)
    {
        var loading = Box("Refreshing", Spinner(64)).With(new Image(Surfaces.Pill)).Size(100).At(Anchor.UpperCenter, 0, -Theme.Gap);
        return list.With(loading.Hidden()).With(new CorvaneScrollRefresh { _Loading = loading }, out refresh);
    }

    /// <summary>Pages of one width, turned by arrows and swipes; give it a height.</summary>
    public static SceneObject Pager(out CorvaneSliderView slider, float width, params SceneObject[] pages)
    {
        var strip = Strip(out var scroll, [.. pages.Select(page => page.Width(width))]).Fill();
        scroll.Content.Object.Padded(0).Spaced(0).Aligned(Anchor.MiddleLeft, stretch: true);
        scroll.HasInertia = false;
        var pager = Box("Pager", strip,
            GlyphButton("Previous", "caret-left", ButtonStyle.Quiet, out var previous).At(Anchor.MiddleLeft, Theme.Gap),
            GlyphButton("Next", "caret-right", ButtonStyle.Quiet, out var next).At(Anchor.MiddleRight, -Theme.Gap));
        slider = strip.Add(new CorvaneSliderView { _scrollbar = scroll, _moveLeftButton = previous, _moveRightButton = next });
        (slider.onScrollNext, slider.onScrollPrevious) = (slider.MoveLeft, slider.MoveRight);
        next.Clicked += slider.MoveLeft;
        previous.Clicked += slider.MoveRight;
        slider.SliderInitialize(pages.Length);
        return pager.Width(width);
    }

    /// <summary>A hidden yes-or-no dialog; <see cref="CorvaneConfirmModal.SetModal"/> fills and shows it.</summary>
    public static SceneObject Confirm(string name, out CorvaneConfirmModal modal) =>
        Modal(name, Label("Header", TextLook.Title, out var header), out var close,
            Label("Question", TextLook.Body.Wrapped, out var question),
            Choices(Button("Confirm No", ButtonStyle.Secondary, out var no), Button("Confirm Yes", ButtonStyle.Go, out var yes)))
        .With(modal = new() { _header = header, _context = question, _confirmButton = yes, _rejectButton = no, _closeButton = close })
        .Hidden();

    /// <summary>Lets a picture drift by up to <paramref name="reach"/> as the device tilts. At rest it draws nothing anew.</summary>
    public static SceneObject Drifting(this SceneObject picture, float reach) =>
        picture.With(new CorvaneParallax { _parallaxLayers = [new(picture.Rect, new MoveSettings(reach * 0.6f, reach))] });

    private static SceneObject Tab(SceneObject face, int index, int count)
    {
        var name = face.Name;
        var content = face.Get<Label>() is null ? face.CenteredAt(Anchor.MiddleCenter, 0, 3) : face.Fill(new Insets(18, 0, 18, 6));
        return Box(name, content.Named("Face")).Span(new Vector2((float)index / count, 0), new Vector2((index + 1f) / count, 1))
            .Clickable(out _).With(new CanvasGroup(), out var group)
            .With(new TabButton2 { _title = face.GetInChildren<Label>(), objectCanvasGroup = group });
    }

    private static CorvaneDropBoxItem DropBoxItem(string name, Sprite icon, int id) =>
        IconButton(name, Picture(icon, 72), ButtonStyle.Quiet, out var button)
            .Add(new CorvaneDropBoxItem { _id = id, _icon = icon, _buttonHandler = button });
}
