/*
 * Checks how the "error" value of a response becomes a message with arguments, whatever JSON type
 * it has.
 */
namespace Ostralbum.Tests.Shell;

public sealed class ErrorTests
{
    /// <summary>
    /// Only a JSON null gives no error at all; a bare number gives one with an empty message.
    /// Arguments turn into text, with null as an empty one, hence the trailing comma in "3,True,".
    /// </summary>
    [Theory]
    [InlineData("null", null, "")]
    [InlineData("\"download.failure\"", "download.failure", "")]
    [InlineData("""{"message": "wait", "args": {"n": 3, "ok": true, "none": null}}""", "wait", "3,True,")]
    [InlineData("""{"message": 5, "args": []}""", "", "")]
    [InlineData("5", "", "")]
    public void AMessagesErrorIsATextOrAnObjectWithArguments(string json, string? message, string args)
    {
        var error = new ApiResponse("any", new ApiObject { ["error"] = Json.Deserialize(json) }).GetError();

        Assert.Equal(message, error?.message);
        Assert.Equal(args, string.Join(',', error?.args.Values ?? new([])));
    }
}
