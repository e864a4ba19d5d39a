namespace Orvo.Pooling;

/// <summary>An object that is told when it leaves its pool and when it returns.</summary>
public interface IPoolable
{
    void Acquire();

    void Release();
}
