namespace Corvane.Mono;

/// <summary>The toast, under the top bar. A dark veil over its colour keeps white letters readable on pure green and yellow.</summary>
public static class NotifModalTemplate
{
    private const float Rim = 8;
    private const float Offset = Theme.TopBarHeight + Theme.Gap;

    public static SceneObject Build() =>
        Kit.Column(
            Kit.Box("Veil").With(new Image(Surfaces.Flat(Theme.Well.WithAlpha(0.76f), Theme.Radius - Rim))).Fill(Rim).Floating(),
            Kit.Label("Notice", TextLook.Strong.Wrapped, out var context).Set<Label>(label => label.MaxLines = 5))
        .Named("Toast").Padded(new Insets(48, Theme.Margin)).AlongTop(offset: Offset, margin: 2 * Theme.Margin)
        .With(new Image(Surfaces.Flat(Color.White, Theme.Radius)), out var background)
        .With(new PopIn())
        .With(new CorvaneNotifModal { _context = context, _renderer = background, _topOffset = Offset, _gap = Theme.Gap });
}
