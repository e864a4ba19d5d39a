/*
 * Checks what the challenge mappers make of partial, contradictory and malformed JSON. The task
 * and status theories wrap a fragment in a challenge and read it through the read helper, while
 * the tuple test calls its own mapper directly.
 */
using Ostralbum.Challenges.Mapper;
using Ostralbum.Challenges.Mappers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Tests;

public sealed class ChallengeMapperTests
{
    /// <summary>
    /// In the first case both album keys would fit and the sticker wins. An empty "album" is passed
    /// over in favour of "custom", and an amount of -1 leaves the task Unknown. The null and the
    /// "x" placed before the item must be dropped, or Assert.Single fails.
    /// </summary>
    [Theory]
    [InlineData("""{"album":{"sticker":42,"entire_album":true}}""", ChallengeTaskType.AlbumSticker)]
    [InlineData("""{"album":{},"custom":{"label":"Wave"}}""", ChallengeTaskType.Custom)]
    [InlineData("""{"code":{"hidden_on_website":{},"single_codes":{"amount":3}}}""", ChallengeTaskType.Unknown)]
    [InlineData("""{"code":{"hidden_on_website":5,"single_codes":{}}}""", ChallengeTaskType.CodeSingleCodes)]
    [InlineData("""{"code":{"multi_codes":{"amount":-1}}}""", ChallengeTaskType.Unknown)]
    public void ATaskIsOfTheFirstKindThatMakesSense(string item, ChallengeTaskType expected) =>
        Assert.Equal(expected, Assert.Single(read($$"""{"items":[null,"x",{{item}}]}""").items).task.TaskType);

    /// <summary>
    /// An empty state means that all four flags are false, as with a fulfilled "over". All flags
    /// are compared together, so a second true one fails the case too.
    /// </summary>
    [Theory]
    [InlineData("""{"running":{"seconds_left":0}}""", "ready")]
    [InlineData("""{"running":{"seconds_left":9},"participates":true}""", "active")]
    [InlineData("""{"running":{}}""", "over")]
    [InlineData("""{"participates":true}""", "finished")]
    [InlineData("""{"running":{"seconds_left":9},"participates":true,"over":{"fulfilled":true}}""", "")]
    [InlineData("""{"over":{"fulfilled":true}}""", "")]
    public void AStatusIsInOneStateAtMost(string json, string state)
    {
        var status = read($$"""{"status":{{json}} }""").status!;

        Assert.Equal(
            (state == "ready", state == "active", state == "over", state == "finished"),
            (status.IsReady, status.IsActive, status.IsOver, status.IsFinished)
        );
    }

    /// <summary>
    /// Missing flags become false and a fourth element is ignored. Entries that are no list are
    /// dropped, so six inputs give four results, while ["a",1] and [] stay as zero entries.
    /// </summary>
    [Fact]
    public void ShortAndMalformedStatusTuplesAreReadAsFarAsTheyGo() =>
        Assert.Equal(
            [new(101, true, true), new(102, true, false), new(0, false, false), new StickerStatus(0, false, false)],
            new StickerStatusMapper().ReadList(
                (List<object?>)Json.Deserialize("""[[101,true,true,1],[102,true],"x",null,["a",1],[]]""")!
            )
        );

    private static Challenge read(string json) => new ChallengeMapper().Read(Json.DeserializeObject(json));
}
