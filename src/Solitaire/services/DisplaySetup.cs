using Engine.App;

namespace Solitaire.Services;

/// <summary>What the two start-up scenes set up for the display when they are created: the frame rate and the quality preset.</summary>
public static class DisplaySetup
{
    /// <summary>Frames per second the game runs at from the start-up on.</summary>
    public const int FrameRate = 30;
    private const int SmallScreenWidth = 854;
    private const int Quality = 3;
    private const int SmallScreenQuality = 2;

    // The desktop has one pointer, so there is no multi-touch input to switch off.
    public static void Apply()
    {
        Application.targetFrameRate = FrameRate;
        Application.SetQualityLevel(Quality);
        if (Screen.width <= SmallScreenWidth) Application.SetQualityLevel(SmallScreenQuality);
    }
}
