namespace Dromoria.Core;

/// <summary>Draws ids at random without repetition.</summary>
/// <param name="size">The pool starts with the ids from 0 to one less than this.</param>
public sealed class ID_Pool(int size = 0)
{
    public const int EMPTY = -1;

    private List<UniqueID> idList = [.. Enumerable.Range(0, size).Select(id => new UniqueID(id))];

    /// <summary>Empties the pool and makes room for so many ids.</summary>
    public void customInit(int size) => idList = new List<UniqueID>(size);

    public void customAdd(int id) => idList.Add(new UniqueID(id));

    public void removeID(int id) => idList.Remove(new UniqueID(id));

    public int getLength() => idList.Count;

    public int allocateID()
    {
        if (idList.Count == 0)
        {
            return EMPTY;
        }

        int position = Rng.Range(0, idList.Count);
        int id = idList[position].id;
        idList.RemoveAt(position);
        return id;
    }

    private readonly record struct UniqueID(int id);
}
