/*
 * Holds one row's label, toggle and option id. Report calls SetData after creating the row, then
 * reads the tick and id back on submitting.
 */
namespace Corvane.Mono;

/// <summary>A reason to tick in the report dialog.</summary>
public sealed class ReportOptionInstance : Component
{
    public required Label optionText;
    public required Toggle toggle;

    private int _optionId;

    public void SetData(int optionId, string optionKey)
    {
        optionText.SetReferenceByKey(optionKey);
        _optionId = optionId;
    }

    public bool GetOptionStatus() => toggle.IsOn;

    public int GetOptionId() => _optionId;
}
