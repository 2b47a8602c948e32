/*
 * Checks AtlasCells, which hands out square cells of a 256-pixel page and takes them back. CellFor
 * rounds a tile up to a cell size, Take answers with a corner or null, and Give returns a cell by
 * that corner and size. The random test drives the whole cycle of taking, checking and giving
 * back, while the others pin down the rounding and the refusals.
 */
using CsCheck;

namespace Tinsel.Tests;

/// <summary>How small tiles share the pages of the atlas.</summary>
public class AtlasTests
{
    const int Side = 256;
    const int Smallest = 16;

    [Theory]
    [InlineData(1, 1, 16)]
    [InlineData(16, 3, 16)]
    [InlineData(17, 3, 32)]
    [InlineData(40, 100, 128)]
    [InlineData(128, 128, 128)]
    public void A_tile_gets_the_smallest_square_it_fits(int width, int height, int cell) =>
        Assert.Equal(cell, AtlasCells.CellFor(width, height, Smallest));

    [Fact]
    public void Cells_never_overlap_and_a_page_comes_back_whole() =>
        Gen.Int[0, 3]
            .Array[1, 120]
            .Sample(levels =>
            {
                var cells = new AtlasCells(Side, Smallest);
                var taken = new List<((int X, int Y) Corner, int Cell)>();
                foreach (var level in levels)
                {
                    // Levels 0 to 3 give cells of 128, 64, 32 and 16, so the last is exactly
                    // Smallest.
                    var cell = Side >> (level + 1);
                    // Null means that no room was left. Such a request is skipped, so that only
                    // cells really taken are given back.
                    if (cells.Take(cell) is { } corner)
                        taken.Add((corner, cell));
                }

                var covered = new bool[Side, Side];
                foreach (var ((x, y), cell) in taken)
                {
                    Assert.True(x % cell == 0 && y % cell == 0 && x + cell <= Side && y + cell <= Side);
                    for (var row = y; row < y + cell; row++)
                    for (var column = x; column < x + cell; column++)
                    {
                        Assert.False(covered[column, row]);
                        covered[column, row] = true;
                    }
                }

                // Given back in another order, the quarters join up again into one page.
                foreach (var (corner, cell) in taken.OrderBy(place => place.Corner.Y * 7 + place.Corner.X % 5))
                    cells.Give(corner, cell);
                Assert.Equal(0, cells.Taken);
                // The whole page can be handed out as one cell only if every quarter has joined up
                // again.
                Assert.Equal((0, 0), cells.Take(Side));
            });

    [Fact]
    public void A_full_page_says_so_and_takes_nothing_larger_than_itself()
    {
        var cells = new AtlasCells(Side, Smallest);
        Assert.Null(cells.Take(2 * Side));
        for (var i = 0; i < 4; i++)
            Assert.NotNull(cells.Take(Side / 2));
        // Four cells of 128 cover the page, and the refusals before and after them leave the count
        // at 4.
        Assert.Null(cells.Take(Smallest));
        Assert.Equal(4, cells.Taken);
    }
}
