using System.Linq;

namespace Ostralbum.Challenges.Mapper;

/// <summary>Reads tuples of a key, "needed for the challenge" and "already checked in".</summary>
public abstract class StatusMapper<TStatus>
{
    public List<TStatus> ReadList(List<object?> tuples) => [.. tuples.OfType<List<object?>>().Select(Read)];

    public TStatus Read(List<object?> tuple) => Create(tuple.First, tuple is [_, true, ..], tuple is [_, _, true, ..]);

    protected abstract TStatus Create(object? key, bool needed, bool checkedIn);
}
