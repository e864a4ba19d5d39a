namespace Orvo.Collections;

/// <summary>An order for sorting lists.</summary>
public interface IComparer<in T> : Generic.IComparer<T>;
