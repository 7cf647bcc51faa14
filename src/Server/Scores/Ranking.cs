namespace Dromoria.Server.Scores;

/// <summary>
/// The order of one board, as a sorted bag of places that tells how many lie before any place in a time that grows
/// with the logarithm of its size: a B+ tree whose inner nodes count what lies below each child.
/// </summary>
internal sealed class Ranking
{
    private const int Fanout = 64;

    private Node root = new Leaf();

    public int Count => root.Count;

    /// <summary>Better scores come first, and of equal scores the one reached first.</summary>
    public static UInt128 Place(long score, long reached) =>
        new((ulong)(int.MaxValue - score), (ulong)reached ^ (1UL << 63));

    public void Add(UInt128 place)
    {
        if (root.Add(place) is { } right)
        {
            root = new Inner(root, right);
        }
    }

    public bool Remove(UInt128 place)
    {
        bool removed = root.Remove(place);
        if (root is Inner inner && inner.Size <= 1)
        {
            root = inner.Size == 1 ? inner.Only : new Leaf();
        }

        return removed;
    }

    /// <summary>How many places come strictly before this one.</summary>
    public int CountBefore(UInt128 place) => root.CountBefore(place);

    /// <summary>The first index whose key is above <paramref name="place"/>, or at or above it when not strictly.</summary>
    private static int Bound(UInt128[] keys, int size, UInt128 place, bool strictly)
    {
        var (low, high) = (0, size);
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (keys[middle] < place || (strictly && keys[middle] == place))
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private abstract class Node
    {
        public int Count { get; protected set; }

        public int Size { get; protected set; }

        /// <summary>The first place below this node; the node is never empty when asked.</summary>
        public abstract UInt128 Low { get; }

        /// <summary>Returns the new right half when the node had to split.</summary>
        public abstract Node? Add(UInt128 place);

        public abstract bool Remove(UInt128 place);

        public abstract int CountBefore(UInt128 place);

        /// <summary>
        /// Where a split divides a full node. Keys loaded in order always arrive at the end, so there the node stays
        /// full and the new one takes only the newcomer, which keeps a board built at start densely packed.
        /// </summary>
        protected static int SplitAt(int index) => index == Fanout ? Fanout : Fanout / 2;
    }

    private sealed class Leaf : Node
    {
        private readonly UInt128[] keys = new UInt128[Fanout];

        public override UInt128 Low => keys[0];

        public override Node? Add(UInt128 place)
        {
            int index = Bound(keys, Size, place, strictly: true);
            Count++;
            if (Size < Fanout)
            {
                Insert(index, place);
                return null;
            }

            var right = new Leaf();
            int split = SplitAt(index);
            right.Take(keys, split, Fanout - split);
            Size = split;
            Count = split;
            (index <= split && split < Fanout ? this : right).Insert(index <= split && split < Fanout ? index : index - split, place);
            return right;
        }

        public override bool Remove(UInt128 place)
        {
            int index = Bound(keys, Size, place, strictly: false);
            if (index == Size || keys[index] != place)
            {
                return false;
            }

            Array.Copy(keys, index + 1, keys, index, Size - index - 1);
            Size--;
            Count--;
            return true;
        }

        public override int CountBefore(UInt128 place) => Bound(keys, Size, place, strictly: false);

        private void Insert(int index, UInt128 place)
        {
            Array.Copy(keys, index, keys, index + 1, Size - index);
            keys[index] = place;
            Size++;
            Count = Size;
        }

        private void Take(UInt128[] from, int start, int length)
        {
            Array.Copy(from, start, keys, 0, length);
            Size = length;
            Count = length;
        }
    }

    private sealed class Inner : Node
    {
        private readonly Node[] children = new Node[Fanout];
        private readonly UInt128[] lows = new UInt128[Fanout];
        private readonly int[] counts = new int[Fanout];

        public Inner(Node left, Node right)
        {
            Put(0, left);
            Put(1, right);
            Size = 2;
            Count = left.Count + right.Count;
        }

        private Inner()
        {
        }

        public override UInt128 Low => lows[0];

        public Node Only => children[0];

        public override Node? Add(UInt128 place)
        {
            int index = Math.Max(Bound(lows, Size, place, strictly: true) - 1, 0);
            var child = children[index];
            var split = child.Add(place);
            Count++;
            Put(index, child);
            if (split is null)
            {
                return null;
            }

            if (Size < Fanout)
            {
                Insert(index + 1, split);
                return null;
            }

            var right = new Inner();
            int at = SplitAt(index + 1);
            Array.Copy(children, at, right.children, 0, Fanout - at);
            Array.Copy(lows, at, right.lows, 0, Fanout - at);
            Array.Copy(counts, at, right.counts, 0, Fanout - at);
            Array.Clear(children, at, Fanout - at);
            right.Size = Fanout - at;
            Size = at;
            var home = index + 1 <= at && at < Fanout ? this : right;
            home.Insert(home == this ? index + 1 : index + 1 - at, split);
            right.Count = right.Total();
            Count = Total();
            return right;
        }

        public override bool Remove(UInt128 place)
        {
            // Children are never empty and their lows are exact, so the last child starting at or before the place
            // holds it, if any does.
            int index = Bound(lows, Size, place, strictly: true) - 1;
            if (index < 0 || !children[index].Remove(place))
            {
                return false;
            }

            Count--;
            if (children[index].Count > 0)
            {
                Put(index, children[index]);
                return true;
            }

            Size--;
            Array.Copy(children, index + 1, children, index, Size - index);
            Array.Copy(lows, index + 1, lows, index, Size - index);
            Array.Copy(counts, index + 1, counts, index, Size - index);
            children[Size] = null!;
            return true;
        }

        public override int CountBefore(UInt128 place)
        {
            int index = Bound(lows, Size, place, strictly: false) - 1;
            if (index < 0)
            {
                return 0;
            }

            int before = 0;
            for (var i = 0; i < index; i++)
            {
                before += counts[i];
            }

            return before + children[index].CountBefore(place);
        }

        private int Total()
        {
            int total = 0;
            for (var i = 0; i < Size; i++)
            {
                total += counts[i];
            }

            return total;
        }

        private void Put(int index, Node child)
        {
            children[index] = child;
            lows[index] = child.Low;
            counts[index] = child.Count;
        }

        private void Insert(int index, Node child)
        {
            Array.Copy(children, index, children, index + 1, Size - index);
            Array.Copy(lows, index, lows, index + 1, Size - index);
            Array.Copy(counts, index, counts, index + 1, Size - index);
            Put(index, child);
            Size++;
        }
    }
}
