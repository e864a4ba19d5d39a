/*
 * Tells bars and new views which axis they scroll along.
 */
namespace Orvo.Engine;

public enum ScrollDirection
{
    TopToBottom,
    LeftToRight,
}
