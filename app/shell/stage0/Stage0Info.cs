namespace Ostralbum.Stage0.Models;

/// <summary>What the game is told as it starts.</summary>
public sealed class Stage0Info : Model
{
    public string session_id => Val(nameof(session_id), "");
    public string browser_user_agent => Val(nameof(browser_user_agent), "");
    public string locale => Val(nameof(locale), "");
    public bool debug => Val(nameof(debug), AppConfig.CurrentBuild.IsDevelopment);
}
