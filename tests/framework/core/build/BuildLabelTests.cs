/*
 * Presents a development and a production build in turn and looks for a label in the scene after
 * each.
 */
using Orvo.Build;
using Orvo.Testing;

namespace Orvo.Tests.Build;

public sealed class BuildLabelTests
{
    [Fact]
    public void OnlyADevelopmentBuildShowsItsLabel()
    {
        using var game = new Driver();
        var builds = new AppBuildService();
        builds.RegisterConfig(new AppBuildConfig("staging", "", IsDevelopment: true));
        builds.RegisterConfig(new AppBuildConfig("production", "", IsDevelopment: false));

        var shown = builds.AvailableConfigs.ConvertAll(config =>
        {
            new EngineBuildPresenter().Init(config);
            return Scene.Find<Label>()?.Text;
        });

        // The null comes after the staging label was shown, so that label must be gone as well.
        // The first registered configuration stays current.
        Assert.Equal([$"staging/{Host.AppVersion}", null], shown);
        Assert.Equal("staging", builds.CurrentConfig?.Name);
    }
}
