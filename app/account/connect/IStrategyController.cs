namespace Ostralbum.Account.Controllers;

/// <summary>Remembers, across scenes and restarts, that a guest is about to connect the account.</summary>
public interface IStrategyController
{
    void StartConnect(string? variant);
    void FinishConnect();

    bool IsConnecting { get; }
    string CurrentConnectVariant { get; }
}
