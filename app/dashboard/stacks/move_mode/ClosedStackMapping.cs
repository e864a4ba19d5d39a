/*
 * Marks the closed pile's node, to which MoveModeView adds ClosedStackView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

public sealed class ClosedStackMapping : ViewMapping;
