namespace Corvane.Mono;

/// <summary>The row that the cards go into, with the match clock, and the booths where their portraits are taken.</summary>
internal static class PlayerCardsTemplate
{
    private const int PortraitPixels = 256;

    public static SceneObject Build(MatchLayout layout, SceneObject clock)
    {
        var versus = layout.Cards == CardLayout.Versus;
        var row = Kit.Row().Named("Cards").Spaced(versus ? 164 : 20).Aligned(Anchor.UpperCenter).AlongTop(240, offset: 46);
        var cards = Kit.Page("Players");
        if (versus)
        {
            cards.Add(Kit.Text("Match Versus", TextLook.Strong.In(Theme.Quiet).Outlined()).CenteredAt(Anchor.UpperCenter, 0, -150));
        }

        cards.With(clock.CenteredAt(Anchor.UpperCenter, 0, versus ? -150 : -336), layout.MirrorsCards ? row : row.LeftToRight());
        return cards.With(new InGameProfileManager
        {
            cardTemplate = (place, count) => PlayerCardTemplate.Build(layout, place, count),
            avatarTemplate = StillFigure,
            profilesParent = row,
            inGameProfiles = [.. MatchArt.SeatColors.Select((color, seat) => Booth(cards, seat, color))],
            localPlayerFirst = versus,
        });
    }

    // Without an animator, so that each portrait is rendered once.
    private static SceneObject StillFigure() => new SceneObject("Avatar").With(AvatarRig.Armature().Turned(0, -9, 0));

    // The booths share the world with the table, so they stand far out of its sight and of each other's.
    private static InGameProfile Booth(SceneObject owner, int seat, Color color)
    {
        var picture = new RenderTexture(PortraitPixels, PortraitPixels);
        var camera = new Camera { Orthographic = true, OrthographicSize = 0.4f, Far = 4, TargetTexture = picture };
        owner.Add(new SceneObject("Booth").Placed(10 * seat, -300, 0).With(
            new SceneObject("Camera").With(camera).Placed(0, AvatarRig.Face.Y - 0.02f, 2).Turned(0, 180, 0),
            new SceneObject("Stand").With(new CorvaneAvatarInGame(), out var stand)));
        return new InGameProfile { backGroundImage = MatchArt.FaceBackground(color), avatarRenderTexture = picture, avatar = stand };
    }
}
