/*
 * Names the bonus messages, with Summary serving both for the request and for its answer.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class CodeBonusChance
    {
        public const string Summary = "code_bonus_chance_summary";
        public const string Outcome = "code_bonus_chance_outcome";
    }
}
