namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The list of a challenge's tasks.</summary>
public sealed class RulesMapping : ViewMapping
{
    public ScrollView RulesScrollRect = null!;
    public Node RulesHolder = null!;
    public Template RulePrefab = null!;
}
