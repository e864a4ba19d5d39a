/*
 * Reads its texts from the model's data, with "" for a missing or non-string value.
 * Config.HasGameOver rests on IsEmpty.
 */
namespace Ostralbum.Models.Boot;

/// <summary>The farewell that the boot server sends once the season has ended.</summary>
public sealed class GameOverConfig : Model
{
    public GameOverConfig() { }

    public GameOverConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static GameOverConfig Empty => new();

    public string title => this[nameof(title)] as string ?? "";
    public string text => this[nameof(text)] as string ?? "";
    public string button_text => this[nameof(button_text)] as string ?? "";
    public string url => this[nameof(url)] as string ?? "";
    public bool HasURL => url != "";
    /// <summary>
    /// One filled field is enough to end the game: a reply with just a title makes this false.
    /// </summary>
    public bool IsEmpty => title == "" && text == "" && button_text == "" && !HasURL;
}
