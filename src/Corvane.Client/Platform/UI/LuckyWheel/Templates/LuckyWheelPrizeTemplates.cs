/*
 * Builds the two looks of LuckyWheelCollectedPrizesPanel around one kind of prize slot. Both give
 * the panel a factory that makes a new slot for each prize added, and a text that shows while the
 * list is empty. Only the tray has a count and a row that shrinks to fit.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>The two shapes of a list of prizes: the tray at the foot of the wheel page, and the grid of the pages over it.</summary>
public static class LuckyWheelPrizeTemplates
{
    /// <summary>
    /// FitRow measures the row against its parent, the strip. Slots are 146 wide with gaps of 14,
    /// so seven prizes need 7 × 146 + 6 × 14 = 1106; in a strip 900 wide the row would shrink to
    /// about 0.81.
    /// </summary>
    public static LuckyWheelCollectedPrizesPanel Tray() =>
        Kit.Box("Prizes",
                Kit.Row(Kit.Text("Wheel Prizes", TextLook.Strong), Kit.Label("Count", TextLook.Strong.In(Theme.Gold), out var count))
                    .Spaced(16).AlongTop(70, 10),
                Kit.Box("Strip", Kit.Row().Named("Content").Spaced(14).At(Anchor.MiddleLeft).Keep(out var row))
                    .AlongBottom(170, Theme.Gap, Theme.Gap),
                Kit.Text("Wheel Rules", TextLook.Quiet.Wrapped).AlongBottom(170, Theme.Margin, Theme.Margin).Keep(out var none))
            .With(new Image(WheelArt.Tray)).Height(280)
            .Add(new LuckyWheelCollectedPrizesPanel
            {
                prizeTemplate = () => Prize(112),
                collectedPrizeParentTransform = row,
                collectedPrizeCountText = count,
                noItemText = none,
                fitsItsRow = true,
            });

    public static LuckyWheelCollectedPrizesPanel Grid() =>
        Kit.Column(Kit.Grid(4, 210).Keep(out var grid), Kit.Text("Wheel No Prizes", TextLook.Quiet).Height(160).Keep(out var none))
            .Named("Prizes").Spaced(0).Padded(Theme.Margin).With(new Image(WheelArt.Tray))
            .Add(new LuckyWheelCollectedPrizesPanel
            {
                prizeTemplate = () => Prize(150),
                collectedPrizeParentTransform = grid,
                noItemText = none,
            });

    /// <summary>
    /// The picture and amount stay blank until SetData fills them.
    /// </summary>
    private static LuckyWheelCollectedPrize Prize(float side) =>
        Kit.Box("Prize",
                Kit.Picture(null, side).CenteredAt(Anchor.MiddleCenter, 0, 12).Keep(out Image picture),
                Kit.Label("Amount", TextLook.Strong.Outlined(), out var amount).AlongBottom(52, 10))
            .With(new Image(WheelArt.Slot)).Size(146, 170).With(new PopIn())
            .Add(new LuckyWheelCollectedPrize { prizeImage = picture, prizeAmountText = amount });
}
