namespace Zorvane.UI;

/// <summary>What is drawn over what. The screens lie at 0, and what the tutorial points at is lifted just above it.</summary>
static class Layers
{
    public const int Tutorial = 10, TutorialHand = 12, Popups = 20, TopBar = 30, Splash = 100;
}
