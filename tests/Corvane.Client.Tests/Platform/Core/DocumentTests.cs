/*
 * Checks that clicks on document elements add, remove and toggle styles on the right targets. The
 * test builds three rows from a template, whose callbacks act on a tap, and a separate Fold button
 * whose callback acts on the whole "rows" group. The style sheet makes the effect visible as a
 * colour or as hidden text.
 */
using Corvane.Core.UI;

namespace Corvane.Client.Tests;

public sealed class DocumentTests
{
    [Fact]
    public async Task ClicksBubbleUpAndRestyleTheirTargets()
    {
        var document = new Document { StyleSheet = [new("chosen", Color.Red), new("folded", Visible: false)] };
        await using var app = new AppDriver(stage =>
            stage.Add(Kit.Screen("Screen", 0, Kit.Column().Named("Rows"), Kit.Box("Fold").Size(200).At(Anchor.UpperLeft)).With(document)));
        // The first callback names an element that does not exist and must not stop the two after
        // it. The last takes "chosen" from the titles of the group, yet the clicked row stays red,
        // so it must spare that row.
        var instances = new ElementInstances
        {
            TreeElements =
            [
                new(Row, "Row", new("Row",
                [
                    new(DestinationType.Single, "", false, "Nowhere", "chosen", DestinationElementType.Global, ActionType.Add),
                    new(DestinationType.Single, "", false, "Title", "chosen", DestinationElementType.Child, ActionType.Add),
                    new(DestinationType.Group, "rows", true, "Title", "chosen", DestinationElementType.Global, ActionType.Remove),
                ])),
            ],
        };
        var rows = "ABC".Select(title => instances.GetInstance("Row")!.InstantiateTreeElement("rows", instances)
            .SetParent(document, "Rows").SetButtonCallback(instances, document).SetText("Title", $"{title}")).ToList();
        new ButtonCallbacks { callbacks = [new("Fold", [new(DestinationType.Group, "rows", "Title", "folded", ActionType.Toggle)])] }
            .SetUpCallbacks(document, instances);

        // The tap lands on the label while the callback sits on the row, so the click has to
        // travel upwards.
        await app.TapText("A");
        await app.TapText("B");
        Assert.Equal([Color.White, Color.Red, Color.White], rows.Select(row => row.Object.GetInChildren<Label>()!.Color));
        await app.Tap("Fold");
        Assert.Empty(app.VisibleTexts());
        await app.Tap("Fold");
        Assert.Equal(["A", "B", "C"], app.VisibleTexts());
        // Asking for an element that is missing gives the text "null", not a null reference.
        Assert.Equal("null", rows[0].GetText("Subtitle"));

        static DocumentElement Row() => Kit.Row(Kit.Label("Title", TextLook.Title)).Size(300, 120).Add(new DocumentElement());
    }
}
