/*
 * Checks that an error's key finds its text as it stands or under "errors.", and that words
 * without a text are shown unchanged.
 */
using Orvo.I18n;
using Ostralbum.Localizers;
using Ostralbum.Models;

namespace Ostralbum.Scenarios;

public sealed class LocalizerTests
{
    [Fact]
    public void WhatHasNoTextOfItsOwnFallsBack()
    {
        using var player = Player.Start();
        player.Find("ostra_privacy.agree");
        var babel = player.Get<IBabel>();
        var errors = player.Get<IErrorLocalizer>();

        Assert.Equal(babel.Get("download.failure"), errors.Message(new Error("download.failure")));
        Assert.Equal(babel.Get("errors.wrong_credentials"), errors.Message(new Error("wrong_credentials")));
        Assert.Equal("Plain words", errors.Message(new Error("Plain words")));
        // Level 99 must still yield a rank, Collector, rather than an exception.
        Assert.Equal("Your rank: Collector", new UserLevelLocalizer { Babel = babel }.Explanation(99));
    }
}
