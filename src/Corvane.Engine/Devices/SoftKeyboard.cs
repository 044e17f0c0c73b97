namespace Corvane.Engine;

/// <summary>The on-screen keyboard. No desktop host shows one, so there its height stays 0.</summary>
public sealed class SoftKeyboard
{
    /// <summary>Raised with whether the keyboard is shown, and its height in screen pixels.</summary>
    public event Action<bool, int>? Changed;

    /// <summary>In screen pixels.</summary>
    public int Height
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value > 0, value);
            }
        }
    }
}
