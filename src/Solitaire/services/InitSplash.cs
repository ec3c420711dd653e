using Engine.Core;

namespace Solitaire.Services;

/// <summary>The "Init" scene's start: the display set-up when it is created, the card animation when the scene starts.</summary>
public sealed class InitSplash : Component
{
    public InitAnimation? initAnimation;

    protected override void Awake() => DisplaySetup.Apply();

    protected override void Start() => initAnimation?.Play();
}
