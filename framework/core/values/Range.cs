namespace Orvo.Types;

/// <summary>The integers from a minimum to a maximum, both included.</summary>
public class Range : IEquatable<Range>
{
    public Range(int minimum, int maximum) => (Minimum, Maximum) = (minimum, maximum);

    public Range(Range other)
        : this(other.Minimum, other.Maximum) { }

    /// <summary>The only range that is empty. One whose ends are the wrong way round is merely invalid.</summary>
    public static Range Empty { get; } = new EmptyRange();

    public virtual int Minimum { get; set; }

    public virtual int Maximum { get; set; }

    public bool IsValid => Maximum >= Minimum;

    public virtual bool IsEmpty => false;

    public int Size => hasValues ? Maximum - Minimum + 1 : 0;

    private bool hasValues => IsValid && !IsEmpty;

    public bool ContainsValue(int value) => hasValues && Minimum <= value && value <= Maximum;

    public bool ContainsRange(Range range) =>
        range.IsValid && ContainsValue(range.Minimum) && ContainsValue(range.Maximum);

    public bool IsInsideRange(Range range) => hasValues && range.ContainsRange(this);

    public void ForEach(Action<int> action) => AsList().ForEach(action);

    public List<int> AsList() => new(System.Linq.Enumerable.Range(Minimum, Size));

    public bool Equals(Range? other) =>
        other is not null && IsEmpty == other.IsEmpty && Minimum == other.Minimum && Maximum == other.Maximum;

    public override bool Equals(object? obj) => Equals(obj as Range);

    public override int GetHashCode() => HashCode.Combine(Minimum, Maximum);

    public override string ToString() => IsEmpty ? "[]" : FormattableString.Invariant($"[{Minimum} - {Maximum}]");

    private sealed class EmptyRange() : Range(-1, -1)
    {
        public override int Minimum
        {
            get => -1;
            set { }
        }

        public override int Maximum
        {
            get => -1;
            set { }
        }

        public override bool IsEmpty => true;
    }
}
