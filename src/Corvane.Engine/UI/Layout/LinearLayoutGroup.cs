namespace Corvane.Engine;

/// <summary>A row or a column. Children take the length they want; those that grow share what is left.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Children with no fixed size across the group fill it, even if their content wants less.</summary>
    public bool Stretch { get; set => SetLayout(ref field, value); }

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected bool FillsAcross(RectFrame child, float? fixedSize) => fixedSize is null && (Stretch || !child.HasContent);
}
