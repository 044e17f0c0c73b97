namespace Corvane.Core;

/// <summary>The colours of log lines, named as their tags are.</summary>
public enum DebugerColor
{
    white,
    red,
    yellow,
    green,
    blue,
    purple,
    orange,
}

/// <summary>Writes coloured lines to the engine log, and switches that log on and off.</summary>
public sealed class CorvaneDebuger
{
    public void Log(string message, DebugerColor color) => Engine.Log.Info($"<color={color}>{message}</color>");

    public void Log_inClass(string message) => Engine.Log.Info(message);

    public void Settings_OnDebugEnabel(bool enable)
    {
        Engine.Log.IsEnabled = enable;
        Engine.Log.Info($"Debge Is Enabeled :{enable}");
    }
}
