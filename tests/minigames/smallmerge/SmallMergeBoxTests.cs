/*
 * Checks how the box turns a piece's position into cells, previews and frees them, and how a piece
 * tests a point. At() from the fixture moves a piece in cell units, then TryPlaceItem or
 * UpdateGridStates acts on it, and the tests read the cells, the colours from Shown() or the
 * piece's own list. Cells are numbered row by row from the lower left, so (x, y) has the index y *
 * 6 + x.
 */
using Game;

namespace Ozmar.Tests.SmallMerge;

public sealed class SmallMergeBoxTests : SmallMergeFixture
{
    /// <summary>
    /// An even side is centred on a corner between cells, an odd one within a cell. For "c", 2
    /// wide, a centre at 2.5 rounds to corner 2 and takes columns 1 and 2; at 3.5 it rounds to 4
    /// and takes 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("c", 2.5f, 0.5f, new[] { 1, 2 })] // halves round to even: the corner between columns 1 and 2
    [InlineData("c", 3.5f, 0.5f, new[] { 3, 4 })]
    [InlineData("c", 1.2f, 2.9f, new[] { 12, 13 })]
    [InlineData("a", 0.3f, 1, new[] { 0, 6 })]
    [InlineData("a", 5.9f, 2.4f, new[] { 11, 17 })]
    [InlineData("b", 5.99f, 2.99f, new[] { 17 })]
    [InlineData("b", -0.2f, 0.5f, new int[0])] // column -1
    [InlineData("a", 2.5f, 2.6f, new int[0])] // rows 2 and 3
    [InlineData("a", 4.5f, 2, new int[0])] // over the blocked cell
    public void A_piece_lands_on_the_cells_round_its_centre_or_not_at_all(string name, float x, float y, int[] cells)
    {
        var item = At(name, x, y);

        var placed = Box.TryPlaceItem(item);

        Assert.Equal((cells.Length > 0, cells.Length > 0), (placed, item.isPlace));
        Assert.Equal(placed ? cells : [], item.GetOccupiedGridIndices());
        if (!placed)
            return;

        // Snapped onto the middle of its cells, in the plane of its parent.
        var (lowest, highest) = (cells[0], cells[^1]);
        // For cells 1 and 2 this gives x = -3 + (1 + 2 + 1) / 2 = -1 and y = -1 + 1 / 2 = -0.5.
        // At() leaves the piece at z = 5, so the 0 shows that depth is snapped as well.
        var middle = new Vector3(-3 + (lowest % 6 + highest % 6 + 1) / 2f, -1 + (lowest / 6 + highest / 6 + 1) / 2f, 0);
        Assert.Equal(middle, item.Transform.Position);
        Assert.All(cells, cell => Assert.True(Box.IsGridOccupied(cell % 6, cell / 6)));
    }

    [Fact]
    public void A_gap_between_the_piece_and_its_cells_is_kept_when_it_lands()
    {
        var item = Item("c");
        // At() subtracts this offset, so the centre still lies at 2.4 and the same two cells are
        // chosen; the piece itself ends up at (-1.25, 1.5).
        item.gridOffset = new(0.25f, -2);

        Assert.True(Box.TryPlaceItem(At("c", 2.4f, 0.7f)));

        Assert.Equal([1, 2], item.GetOccupiedGridIndices());
        Assert.Equal(new Vector3(-1, -0.5f, 0) - new Vector3(item.gridOffset, 0), item.Transform.Position);
    }

    [Fact]
    public void The_preview_shows_free_cells_yellow_a_fitting_piece_green_and_covered_cells_stay_green()
    {
        // The piece covers (4, 1), which is free, and (4, 2), which is blocked: only the free cell
        // turns yellow, and the failed placing must not take it.
        Box.UpdateGridStates(At("a", 4.5f, 2));
        Assert.Equal("....../....y./......", Shown());
        Assert.False(Box.TryPlaceItem(Item("a")));
        Assert.False(Box.IsGridOccupied(4, 1));

        Box.UpdateGridStates(At("c", 1, 0.5f));
        Assert.Equal("....../....../gg....", Shown());
        Assert.True(Box.TryPlaceItem(Item("c")));

        Box.UpdateGridStates(At("a", 0.5f, 1));
        Assert.Equal("....../y...../gg....", Shown());
        // An inactive piece previews nothing, so its yellow goes while the placed piece's green
        // stays.
        Item("a").SceneObject.SetActive(false);
        Box.UpdateGridStates(Item("a"));
        Assert.Equal("....../....../gg....", Shown());

        // A state the cell does not know leaves its colour.
        Cell(5, 2).SetState((int)SmallMergeGrid.GridState.Hovering);
        Cell(5, 2).SetState(7);
        Assert.Equal(".....y/....../gg....", Shown());

        Box.ClearOccupied(Item("c"));
        Assert.Equal(".....y/....../......", Shown());
        Assert.False(Box.IsGridOccupied(0, 0));
    }

    [Fact]
    public void Clearing_frees_only_the_cells_of_the_last_placing_and_a_piece_never_placed_frees_none()
    {
        Assert.True(Box.TryPlaceItem(At("b", 0.5f, 0.5f)));
        Box.ClearOccupied(Item("d"));
        Assert.True(Box.IsGridOccupied(0, 0));

        var c = At("c", 2, 0.5f);
        Assert.True(Box.TryPlaceItem(c));
        // Placed a second time without clearing, so the piece remembers only cells 3 and 4, and
        // cells 1 and 2 stay taken after ClearOccupied.
        Assert.True(Box.TryPlaceItem(At("c", 4, 0.5f)));
        Box.ClearOccupied(c);

        Assert.Equal(
            [true, true, true, false, false, false],
            Enumerable.Range(0, 6).Select(x => Box.IsGridOccupied(x, 0)));
        Assert.Equal([3, 4], c.GetOccupiedGridIndices());

        // A list that names a cell the box lacks frees none of them.
        c.SetOccupiedGridIndices([0, 18]);
        Assert.Throws<ArgumentOutOfRangeException>(() => Box.ClearOccupied(c));
        Assert.True(Box.IsGridOccupied(0, 0));
    }

    /// <summary>
    /// The picture of "b" is one unit wide and centred at (0, -5), so its edge lies at 0.5, or at
    /// 0.25 when scaled by half; the edge itself counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, true)]
    [InlineData(0.51f, 0, 1, false)]
    [InlineData(-0.3f, 0.5f, 0.5f, false)]
    [InlineData(-0.25f, 0.25f, 0.5f, true)]
    public void A_point_is_inside_a_piece_up_to_the_edges_of_its_picture(float x, float y, float scale, bool inside)
    {
        var item = Item("b");
        item.Transform.LocalScale = new(scale);

        Assert.Equal(inside, item.IsPointInside(new(x, y - 5)));
        item.SceneObject.SetActive(false);
        Assert.False(item.IsPointInside(new(x, y - 5)));
    }

    [Fact]
    public void Cells_outside_the_box_count_as_blocked_and_taken()
    {
        // The first four lie just past each side of the box, (3, 2) is an ordinary cell and (4, 2)
        // the blocked one.
        Assert.Equal(
            [true, true, true, true, false, true],
            new[] { (-1, 0), (0, -1), (6, 0), (0, 3), (3, 2), (4, 2) }.Select(cell => Box.IsGridBlocked(cell.Item1,
                cell.Item2)));
        Assert.True(Box.IsGridOccupied(6, 0));
        // Blocked and taken are separate: the blocked cell does not count as occupied.
        Assert.False(Box.IsGridOccupied(4, 2));
    }
}
