namespace Ostralbum.Models;

/// <summary>One entry of the catalogue.</summary>
public sealed class Sticker
{
    public long id { get; init; }

    /// <summary>Orders the stacks. A golden sticker shares it with its regular twin.</summary>
    public long sort_id { get; init; }
    public string label { get; init; } = "";
    public string group_uid { get; init; } = "";
    public long index_in_group { get; init; }
    public string pos { get; init; } = "";
    public long? pos_slot { get; init; }
    public long order_index { get; init; }
    public StickerInfo info { get; init; } = new();

    /// <summary>Where the picture is. What the catalogue leaves out follows from the group and the index in it.</summary>
    public StickerImage image
    {
        get
        {
            if (field.slice_uid == "")
                field.slice_uid = group_uid;
            if (field.slice_index < 0)
                field.slice_index = index_in_group;
            return field;
        }
        init;
    } = new();

    public string type => index_in_group == 0 ? "team_logo" : "player";
    public bool isTeamLogo => type == "team_logo";
    public bool isPlayer => type == "player";

    /// <summary>Without the restriction, the sticker fits every slot of its group and position.</summary>
    public bool has_slot_in_pos_restriction => pos_slot >= 0;

    public sealed class StickerInfo
    {
        public bool rotated { get; init; }
        public bool golden { get; init; }

        /// <summary>On a golden sticker, the id of its regular twin.</summary>
        public long golden_version_of { get; init; } = -1;

        /// <summary>On a regular sticker, the id of its golden twin.</summary>
        public long regular_version_of { get; init; } = -1;
    }

    public sealed class StickerImage
    {
        public string slice_uid { get; set; } = "";
        public long slice_index { get; set; } = -1;
    }
}
