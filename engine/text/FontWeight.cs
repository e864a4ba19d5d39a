/*
 * Runs from light to heavy, because ShapedText compares weights with "less than".
 */
namespace Orvo.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}
