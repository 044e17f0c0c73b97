namespace Corvane.Art;

/// <summary>What portraits stand against when no seat colour applies.</summary>
public static class PortraitColors
{
    private static readonly uint[] Colors = [0x9B4DF0, 0x7DCA02, 0x14CDBB, 0xFC5C7D, 0x3FA2FF, 0xFFB62E, 0x6C7BFF];

    public static Color For(int number) => Color.Hex(Colors[(uint)number % Colors.Length]);
}
