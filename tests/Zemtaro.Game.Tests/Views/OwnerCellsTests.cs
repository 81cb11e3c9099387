using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Views;

public class OwnerCellsTests
{
    [Fact]
    public void CellsMovedAtRandomAreFiledWhereTheyWereLastPutAndNoPeakAllocates()
    {
        const int count = 500;
        var cells = new OwnerCells();
        cells.Reset(count);
        var owner = new int[count];
        var random = new Random(3);
        long bytes = 0;
        for (var round = 0; round < 40; round++)
        {
            // every tenth round piles cells onto one owner, a new peak for it, and may empty others
            for (var n = 0; n < 200; n++)
            {
                var (cell, to) = (random.Next(count), random.Next(6));
                if (round % 10 == 9) to = 4;
                var before = GC.GetAllocatedBytesForCurrentThread();
                cells.File(cell, to);
                if (round > 0) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                owner[cell] = to;
            }
            for (var o = 1; o < 6; o++)
            {
                var filed = new List<int>();
                foreach (var cell in cells.Of(o)) filed.Add(cell);
                filed.Sort();
                Assert.Equal(Enumerable.Range(0, count).Where(i => owner[i] == o), filed);
            }
        }
        // once every owner has held cells, neither a new peak nor an owner emptied and refilled allocates
        Assert.Equal(0L, bytes);
    }
}
