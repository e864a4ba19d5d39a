namespace Ostralbum.Localizers;

/// <summary>Words a collector's level.</summary>
public interface IUserLevelLocalizer
{
    string Level(long level);
    string Explanation(long level);
}
