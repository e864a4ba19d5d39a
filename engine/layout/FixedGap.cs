namespace Orvo.Engine;

/// <summary>Empty room along the row or column that its node is in, and none across it.</summary>
internal sealed class FixedGap(float length) : Component, IMeasurable
{
    public float PreferredWidth => isInRow ? length : 0;

    private bool isInRow => Node.Parent?.Get<RowLayout>() is not null;

    public float PreferredHeight(float width) => isInRow ? 0 : length;
}
