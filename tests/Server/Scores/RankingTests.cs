using Dromoria.Server.Scores;

namespace Dromoria.Tests.ServerTests.Scores;

public sealed class RankingTests
{
    [Fact]
    public void CountsWhatComesBeforeAsASortedListWouldThroughGrowthAndShrinking()
    {
        var random = new Random(3);
        var ranking = new Ranking();
        var sorted = new List<UInt128>();

        // Loaded in order first, as at start, then places come and go at random among many equal ones, until the
        // tree is three levels deep and then nearly empty again.
        for (var i = 0; i < 5000; i++)
        {
            Add(Ranking.Place(10_000 - i, 0));
        }

        for (var step = 0; step < 40_000 || sorted.Count > 0; step++)
        {
            var place = Ranking.Place(random.Next(300), random.Next(3));
            if (step < 40_000 && random.Next(3) > 0)
            {
                Add(place);
            }
            else
            {
                var gone = step >= 40_000 || random.Next(2) == 0 ? sorted[random.Next(sorted.Count)] : place;
                Assert.Equal(sorted.Remove(gone), ranking.Remove(gone));
            }

            if (step % 97 == 0)
            {
                Assert.Equal(sorted.Count, ranking.Count);
                foreach (var probe in new[] { place, Ranking.Place(random.Next(300), random.Next(3)), UInt128.MaxValue })
                {
                    Assert.Equal(Before(probe), ranking.CountBefore(probe));
                }
            }
        }

        Assert.Equal(0, ranking.Count);

        void Add(UInt128 place)
        {
            ranking.Add(place);
            sorted.Insert(Before(place), place);
        }

        int Before(UInt128 place)
        {
            int index = sorted.BinarySearch(place);
            while (index > 0 && sorted[index - 1] == place)
            {
                index--;
            }

            return index >= 0 ? index : ~index;
        }
    }

    [Fact]
    public void HigherScoresComeFirstThenEarlierOnes()
    {
        Assert.True(Ranking.Place(int.MaxValue, 5) < Ranking.Place(0, 0));
        Assert.True(Ranking.Place(0, long.MinValue) < Ranking.Place(0, -1));
        Assert.True(Ranking.Place(0, -1) < Ranking.Place(0, long.MaxValue));
        Assert.True(Ranking.Place(-1, long.MinValue) > Ranking.Place(0, long.MaxValue));
    }
}
