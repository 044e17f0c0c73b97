/*
 * Log lines are gathered by Keep whenever the component is enabled, even with the panel closed, so
 * opening it shows what came before. OnFrame does the display work, only while the panel is open
 * and at most once per refresh interval. The two meet in a concurrent queue, which lets Keep be
 * called from another thread.
 */
using System.Collections.Concurrent;

namespace Corvane.Mono;

/// <summary>Keeps the latest log lines from the start of the app, and shows them with the frame rate while its panel is open.</summary>
internal sealed class DeveloperConsole : Component
{
    private const int KeptLines = 60;
    private const int LongestLine = 300;
    private const float RefreshSeconds = 0.5f;

    public required SceneObject _panel;
    public required Label _frameRate;
    public required Label _log;
    public required ScrollView _scroll;

    private readonly ConcurrentQueue<string> _lines = [];
    private float _seconds;
    private int _frames;

    protected override void OnEnabled() => Log.Written += Keep;

    protected override void OnDisabled() => Log.Written -= Keep;

    protected override void OnFrame()
    {
        if (!_panel.ActiveSelf)
        {
            return;
        }

        _frames++;
        _seconds += Time.UnscaledDelta;
        if (_seconds < RefreshSeconds)
        {
            return;
        }

        // An average over the interval: 30 frames in 0.5 seconds give 60 FPS.
        _frameRate.Text = $"{_frames / _seconds:0} FPS · {GC.GetTotalMemory(false) / (1024 * 1024)} MB";
        (_frames, _seconds) = (0, 0);
        // Unchanged text is not assigned again, which also leaves the reader's scroll position
        // alone.
        if (string.Join('\n', _lines) is var text && text != _log.Text)
        {
            _log.Text = text;
            _scroll.Progress = 1;
        }
    }

    private void Keep(LogLevel level, string text)
    {
        var line = (level == LogLevel.Info ? "" : $"[{level}] ") + Log.StripTags(text).Trim();
        // The level prefix counts towards the 300 characters.
        _lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
        if (_lines.Count > KeptLines)
        {
            _lines.TryDequeue(out _);
        }
    }
}
