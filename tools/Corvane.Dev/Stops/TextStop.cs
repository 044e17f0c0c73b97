/*
 * Builds one page of awkward labels and a field, fills three of the labels through the app's own
 * text helper, then types and selects in the field before a single picture. No server or account
 * is involved.
 */
using Corvane.Mono;

namespace Corvane.Dev;

/// <summary>What is easy to get wrong in two directions: joined numbers, a time in a chat line, emoji, cut names and a selection.</summary>
public sealed class TextStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage =>
        {
            stage.Add(Kit.Screen("Page", 0, Kit.Cover("Ground", Kit.Dialog(
                Kit.Label("Clock", TextLook.Display, out var clock),
                Kit.Label("Progress", TextLook.Title, out var progress),
                Kit.Label("Chat", TextLook.Body.Wrapped.Start, "ساعت 21:30 بیا Yatzy بازی کنیم 🎲 با همهٔ خانواده 👨‍👩‍👧 منتظرتیم!"),
                Kit.Label("Markup", TextLook.Body.Wrapped.Start, "<b>Nothing</b> here is {markup} ❤️"),
                Kit.Label("Long", TextLook.Title, "A name that shrinks first and only then is cut off with an ellipsis"),
                Kit.Label("Cut", TextLook.Title, out var cut),
                Kit.Field("Field", null, out _)))));
            // The labels handed out while the page was built are filled here, inside the build
            // step, so that the text is there before any input.
            CorvaneUiText.UpdateText(clock, "01", "59", ":", -1);
            CorvaneUiText.UpdateText(progress, "30", "100", "/", -1);
            CorvaneUiText.UpdateText(cut, "محمدحسین", 6);
        });
        await app.Type("Field", tour.Locale == Locale.Persian ? "سلام به همه" : "Hello everyone");
        // The caret stands after the typed text, so the arrow must point back towards its start:
        // right in a right-to-left language, left otherwise.
        await app.Key(tour.Locale.RightToLeft ? Key.Right : Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        await tour.Shot("text");
    }
}
