namespace Orvo.Engine;

/// <summary>Takes the keyboard focus when its node is pressed, and hears the keys while it has it.</summary>
public interface IFocusable
{
    bool CanFocus { get; }

    void OnFocus() { }

    void OnBlur() { }

    void OnKey(Key key, KeyModifiers modifiers) { }

    void OnText(string text) { }

    /// <summary>The unfinished text of an input method; empty when there is none any more.</summary>
    void OnComposition(string text) { }
}
