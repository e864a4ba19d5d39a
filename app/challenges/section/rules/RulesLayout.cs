/*
 * Builds the node tree for a challenge's task list: a spaced column in a scroll area, plus a
 * template for one row. Build fills a RulesMapping, and RulesView later empties the column and
 * adds one templated row per task. Each row nests the mappings made by progress and info beside
 * its own marks and description.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The list of tasks and its rows.</summary>
public static class RulesLayout
{
    private const float RowHeight = 88;
    private const float MarkSize = 52;

    public static RulesMapping Build()
    {
        // Template is handed the method rule itself, not a finished row, so a separate row can be
        // made for each ChallengeItem.
        var ui = new RulesMapping { RulesHolder = Column().Spaced(12), RulePrefab = new Template("Rule", rule) };
        return ui.On(ui.RulesScrollRect = Scrolling(ui.RulesHolder));
    }

    private static Node rule()
    {
        var ui = new RuleMapping { TextColorNotCompleted = Theme.Ink, TextColorCompleted = Theme.DeepTeal };
        // Both marks have the same MarkSize, so showing one in place of the other leaves the
        // description where it is.
        return ui.On(
            Box(Theme.White, Theme.SmallRadius)
                .Also(plate => plate.Border = new Border(Theme.PaperShade, 3))
                .Node.AsRow(
                    ui.NotCompleted = Disc(Theme.Paper, MarkSize)
                        .Also(disc => disc.Border = new Border(Theme.Disabled, 4)),
                    ui.Completed = Medallion("check", Theme.Teal, MarkSize).Named("Completed"),
                    ui.Description = Paragraph().Weighted(FontWeight.Medium).Grow(),
                    ui.Progress = progress(),
                    ui.Info = info()
                )
                .Padded(Theme.SpaceM, Theme.SpaceXS)
                .Spaced(Theme.SpaceM)
                .AtLeast(height: RowHeight)
        );
    }

    private static ProgressMapping progress()
    {
        var ui = new ProgressMapping { TextColorNotCompleted = Theme.Blue, TextColorCompleted = Theme.DeepTeal };
        return ui.On(ui.ProgressLabel = Lead().Weighted(FontWeight.Black).OneLine());
    }

    private static InfoMapping info()
    {
        var ui = new InfoMapping
        {
            InfoButton = Pressable(
                Disc(Theme.Blue, MarkSize).Node.With(Icon("info", 42).Tinted(Theme.White)).Named("info")
            ),
        };
        return ui.On(ui.InfoButton);
    }
}
