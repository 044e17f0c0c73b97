/*
 * Places members row by row in cells of one size. Arrange settles the cell size, then shifts the
 * block of rows, and each row by itself, by the Lead share of the space left over. The preferred
 * sizes use the same Length and Rows arithmetic.
 */
namespace Corvane.Engine;

/// <summary>Equal cells in rows. With a cell width of 0 the columns share the group's width.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// At least 1, because Rows and Arrange divide by it.
    /// </summary>
    public int Columns { get; set => SetLayout(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => SetLayout(ref field, value); }

    public Vector2 Spacing { get; set => SetLayout(ref field, value); }

    public override float PreferredWidth => Padding.Total.X + Length(Columns, CellSize.X, Spacing.X);

    public override float PreferredHeight(float width) => Padding.Total.Y + Length(Rows(Members().Count), CellSize.Y, Spacing.Y);

    protected internal override void Arrange()
    {
        var members = Members();
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (Room.X - Spacing.X * (Columns - 1)) / Columns };
        var top = (Room.Y - Length(Rows(members.Count), cell.Y, Spacing.Y)) * Lead.Y;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // A short last row is aligned on its own: with 7 members in 3 columns, row 2 counts
            // min(3, 7 - 6) = 1 cell.
            var start = (Room.X - Length(Math.Min(Columns, members.Count - row * Columns), cell.X, Spacing.X)) * Lead.X;
            members[i].Place(Origin + new Vector2(start, top) + new Vector2(column, row) * (cell + Spacing), cell);
        }
    }

    private static float Length(int cells, float size, float gap) => cells * size + Math.Max(0, cells - 1) * gap;

    /// <summary>
    /// Rounds up: 7 cells in 3 columns give 9 / 3 = 3 rows, and no cells give 0.
    /// </summary>
    private int Rows(int cells) => (cells + Columns - 1) / Columns;
}
