/*
 * Build makes seven reward slots, arranges them above the link panel and gives them to
 * AddFriendProgressPanel, which fills them by position and marks the first ones as reached. Slot
 * builds one card with its tick hidden.
 */
namespace Corvane.Mono;

/// <summary>The invite page: six rewards in a grid, the seventh across its foot, and the link.</summary>
public static class AddFriendProgressTemplate
{
    /// <summary>
    /// Used for the grid and for the slot itself, so that the seventh, which stands outside the
    /// grid, is as tall as the others.
    /// </summary>
    private const float SlotHeight = 276;

    public static SceneObject Build()
    {
        // The order here is the order of the rewards. Items 0 to 5 fill two rows of three, and
        // slots[^1], item 6, goes below them on its own surface.
        AddFriendProgressReward[] slots =
            [.. Enumerable.Range(0, 6).Select(_ => Slot(Surfaces.Card)), Slot(Surfaces.Tile(ButtonStyle.Magic.Bottom))];
        // The panel looks up rewardTypeSprites by the number of the reward's type, so the pictures
        // must keep the order of CorvaneResource: 1 shows the coin.
        return Kit.Cover("AddFriendProgress",
            Kit.Column(
                Kit.Box("Gift",
                    Kit.Picture(Surfaces.Rays, 520).Set<Image>(rays => rays.Color = Theme.Gold.WithAlpha(0.5f))
                        .CenteredAt(Anchor.MiddleCenter),
                    Kit.Emoji("🎁", 230).CenteredAt(Anchor.MiddleCenter)).Grow(),
                Kit.Paragraph("Invite Progress Hint"),
                Kit.Grid(3, SlotHeight, [.. slots[..^1].Select(slot => slot.Object)]),
                slots[^1].Object,
                Kit.Panel(
                    Kit.Text("Invite Progress Link", TextLook.Strong.Start),
                    Kit.LinkRow(out var link, out var copy, out var share, height: 180)).Spaced(12))
                .Padded(Theme.Margin).Fill(new Insets(0, Theme.HeaderHeight, 0, 0)),
            Kit.Header("Invite Progress Title", out var back))
        .OnBack(back.Click)
        .With(new AddFriendProgressPanel
        {
            rewards = slots,
            rewardTypeSprites = [Currencies.Gem, Currencies.Coin, Currencies.Cup, Currencies.Experience, Icons.Emoji("🎁")],
            linkText = link,
            shareButton = share,
            copyButton = copy,
            backButton = back,
        });
    }

    /// <summary>
    /// The CanvasGroup sits on the column, and the tick is the column's sibling, so dimming a
    /// reached slot to 0.3 leaves the tick at full strength.
    /// </summary>
    private static AddFriendProgressReward Slot(Sprite surface) =>
        Kit.Box("Reward",
            Kit.Column(
                Kit.Label("Title", SocialArt.OnColor, out var title).Height(50),
                Kit.Picture(null, 108).Keep(out Image picture),
                Kit.Label("Amount", TextLook.Heading, out var amount).Height(64))
                .Spaced(4).Padded(new Insets(12, 14, 12, 14 + Theme.Lip))
                .With(new Image(surface)).With(new CanvasGroup(), out var group).Fill(),
            Kit.Picture(Marks.Tick, 96).Named("Reached").Set<Image>(tick => tick.Color = Theme.Good).CenteredAt(Anchor.MiddleCenter)
                .Hidden().Keep(out var reached))
        .Height(SlotHeight)
        .Add(new AddFriendProgressReward
        {
            amountText = amount,
            titleText = title,
            typeImage = picture,
            canvasGroup = group,
            reachedMark = reached,
        });
}
