namespace Orvo.Engine;

/// <summary>One line of a text: its characters, without the line break, and their width in ems.</summary>
/// <param name="Width">Spaces at the end do not count.</param>
/// <param name="SplitsWord">The line ends inside a word that is longer than the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord = false);
