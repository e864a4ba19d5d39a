namespace Orvo.Engine;

/// <summary>Takes the keyboard focus when its node is pressed, and hears the keys while it has it.</summary>
public interface IFocusable
{
    bool CanFocus { get; }

    /// <summary>Whether a press on a node that takes no focus itself leaves the focus here.</summary>
    bool KeepsFocusAt(Node hit) => false;

    void OnFocus() { }

    void OnBlur() { }

    /// <param name="isRepeat">The key is held, and the system repeats it: it edits and moves, but acts on nothing.</param>
    void OnKey(Key key, KeyModifiers modifiers, bool isRepeat) { }

    void OnText(string text) { }

    /// <summary>The unfinished text of an input method; empty when there is none any more.</summary>
    void OnComposition(string text) { }
}
