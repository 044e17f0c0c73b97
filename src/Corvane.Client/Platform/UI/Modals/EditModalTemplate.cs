/*
 * Builds the rename box from a title, a name field limited to LongestName characters, a refusal
 * text that starts hidden and a save button, and hands them to CorvaneEditModal. Going back clicks
 * the close button, so both ways out take one path.
 */
namespace Corvane.Mono;

/// <summary>The rename box.</summary>
public static class EditModalTemplate
{
    private const int LongestName = 20;

    public static SceneObject Build() =>
        Kit.Modal("EditModal", Kit.Text("Rename Title", TextLook.Title).Keep(out Label header), out var close,
            Kit.Field("Name", null, out var input).Set<TextInput>(field => field.CharacterLimit = LongestName),
            Kit.Text("Rename Refused", TextLook.Quiet.Wrapped.In(Theme.Bad)).Hidden().Keep(out Label refusal),
            Kit.Button("Rename Save", ButtonStyle.Go, out var confirm))
        .OnBack(close.Click)
        .With(new CorvaneEditModal
        {
            _header = header,
            _context = refusal,
            _editfieldInput = input,
            _confirmButton = confirm,
            _closeButton = close,
        });
}
