/*
 * Holds the labels that QuestionView fills and the buttons that it wires to the answers.
 */
namespace Orvo.Notifications;

/// <summary>The parts of the question popup.</summary>
public sealed class QuestionMapping : AbstractNotificationMapping
{
    public Label MessageLabel = null!;
    public Label YesLabel = null!;
    public Label NoLabel = null!;
    public Button YesButton = null!;
    public Button NoButton = null!;
}
