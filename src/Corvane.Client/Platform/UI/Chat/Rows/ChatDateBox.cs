namespace Corvane.Mono;

/// <summary>The date above the first message of a day.</summary>
public sealed class ChatDateBox : Element
{
    public required Label _date;

    public void Set(string month, string day) => _date.Text = CorvaneLocalization.IsPersian ? $"{day} {month}" : $"{month} {day}";
}
