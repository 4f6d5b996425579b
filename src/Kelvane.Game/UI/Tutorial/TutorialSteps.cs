namespace Kelvane.Game.UI;

static class TutorialSteps
{
    public static TutorialStep? Find(int stage, int scene) => null;
}
