namespace Orvo.Hardware;

/// <summary>Asks for a permission where needed, then runs exactly one of two callbacks.</summary>
public interface IEnsurePermission
{
    void Run(UserPermission permission, Action onGranted, Action onAborted);
}
