namespace Corvane.Mono;

/// <summary>One finished load of a batch, and whose item it was.</summary>
public readonly record struct ItemLoadMultipleData<T>(int playerId, AssetLoad<T> itemOperation)
    where T : class;

/// <summary>Counts the loads of a batch and reports once, when the last has finished.</summary>
public sealed class ItemLoadMultipleDataRoot<T>(int maxItemCount)
    where T : class
{
    public readonly List<ItemLoadMultipleData<T>> items = [];
    private readonly int _maxItemCount = maxItemCount;
    private int _currentItemCount;

    public event Action? Completed;

    public void StepComplete()
    {
        if (++_currentItemCount == _maxItemCount)
        {
            Completed?.Invoke();
        }
    }
}
