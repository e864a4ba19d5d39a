namespace Ostralbum.Scenarios;

/// <summary>The steps with which every game begins.</summary>
public static class StartupSteps
{
    extension(Player player)
    {
        public void GiveConsent() => player.Click("ostra_privacy.agree");

        public void WaitForScene(string name) => player.WaitUntil(() => player.Runtime.Scenes.ActiveName == name);

        /// <summary>Puts an empty scene in the place of one that a test only wants to reach.</summary>
        public void StopAt(string scene) => player.Runtime.Scenes.Register(scene, () => new Node(scene));
    }
}
