namespace Ostralbum.Social.Commands;

/// <summary>Sharing's place in the dashboard's start. Its services are made when they are first needed.</summary>
public sealed class BootCommand : Command
{
    public override void Execute() { }
}
