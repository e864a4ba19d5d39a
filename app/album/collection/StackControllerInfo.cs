namespace Ostralbum.Models;

/// <summary>The player's collection. Its change signal names the parts to read again: "temp", "swap" or "album".</summary>
public sealed class StackControllerInfo : EventModel
{
    public StackControllerInfo()
    {
        Swap = new();
        Temp = new();
        Album = new();
    }

    public Stack Temp
    {
        get => part<Stack>(StackType.Temp);
        set => this[StackType.Temp.Name] = value;
    }
    public Stack Swap
    {
        get => part<Stack>(StackType.Swap);
        set => this[StackType.Swap.Name] = value;
    }
    public Album Album
    {
        get => part<Album>(StackType.Album);
        set => this[StackType.Album.Name] = value;
    }

    /// <summary>Replaces the parts that the server's "stacks" object names.</summary>
    public override void Update(Dictionary<string, object?> data)
    {
        var parts = new Dictionary<string, object?>();
        foreach (var (name, value) in data)
        {
            parts[name] = name switch
            {
                "swap" or "temp" => new Stack(Reader.Lists.Long(data, name, [])),
                "album" => new Album(Reader.Lists.ListOfLong(data, name, []).FindAll(isRow)),
                _ => value,
            };
        }

        base.Update(parts);
    }

    public Stack GetStack(StackType type) => this[type.Name] as Stack ?? throw StackType.Unknown(type.Name);

    public void AddStickersToStack(StackType type, List<long> ids)
    {
        GetStack(type).AddStickers(ids);
        NotifyChange(type.Name);
    }

    public void RemoveStickersFromStack(StackType type, List<long> ids)
    {
        GetStack(type).RemoveStickers(ids);
        NotifyChange(type.Name);
    }

    /// <param name="row">The sticker id and the slot number.</param>
    public void GlueStickerToAlbum(List<long> row)
    {
        if (row is not [var id, var slotInAlbum])
            throw new ArgumentException("Must be a tuple to glue in a sticker");

        Album.GlueSticker(id, slotInAlbum);
        NotifyChange(StackType.Album.Name);
    }

    // A row that the server sent broken is left out, as the list readers leave out a broken element.
    private static bool isRow(List<long> row) => row.Count >= 2;

    private T part<T>(StackType type)
        where T : class, new() => this[type.Name] as T ?? new();
}
