namespace Corvane.Engine;

/// <summary>Links that open the app. They are held back until the app says that it is ready to follow them.</summary>
public sealed class DeepLinks
{
    private readonly Queue<string> _held = new();
    private bool _released;

    public event Action<string>? Activated;

    public void Receive(string url)
    {
        _held.Enqueue(url);
        Raise();
    }

    public void Release()
    {
        _released = true;
        Raise();
    }

    public void Hold() => _released = false;

    private void Raise()
    {
        while (_released && _held.TryDequeue(out var url))
        {
            Activated?.Invoke(url);
        }
    }
}
