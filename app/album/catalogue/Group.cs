namespace Ostralbum.Models;

/// <summary>The stickers of one team, or of one special chapter of the album.</summary>
public sealed class Group : Model
{
    public Group() { }

    public Group(Dictionary<string, object?> initial)
        : base(initial) { }

    public string uid
    {
        get => Val(nameof(uid), "");
        set => this[nameof(uid)] = value;
    }
    public string label
    {
        get => Val(nameof(label), "");
        set => this[nameof(label)] = value;
    }
    public bool swappable
    {
        get => Val(nameof(swappable), false);
        set => this[nameof(swappable)] = value;
    }
    public bool golden
    {
        get => Val(nameof(golden), false);
        set => this[nameof(golden)] = value;
    }

    /// <summary>On a golden group, the uid of its regular twin.</summary>
    public string golden_version_of
    {
        get => Val(nameof(golden_version_of), "");
        set => this[nameof(golden_version_of)] = value;
    }

    /// <summary>On a regular group, the uid of its golden twin.</summary>
    public string regular_version_of
    {
        get => Val(nameof(regular_version_of), "");
        set => this[nameof(regular_version_of)] = value;
    }

    public bool isGoldenVersion => golden_version_of != "";
    public bool hasGoldenVersion => regular_version_of != "";

    public List<Sticker> Stickers { get; } = [];

    public void AddSticker(Sticker sticker) => Stickers.Add(sticker);
}
