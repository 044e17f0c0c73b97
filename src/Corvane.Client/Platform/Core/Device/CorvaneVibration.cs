namespace Corvane.Core;

/// <summary>The short buzz that tells a player that it is their turn.</summary>
public static class CorvaneVibration
{
    public static void Vibrate()
    {
        if (CorvaneSettingData.instance.vibrationOn)
        {
            Device.Vibrate();
        }
    }
}
