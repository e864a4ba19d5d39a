/*
 * Marks the hint's node, to which MoveModeView adds HintView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

public sealed class HintMapping : ViewMapping;
