using System.Numerics;
using Engine.App;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The blurred 3D view shown while depth of field is on. Blurring a full window costs a dozen milliseconds on a
/// software renderer, and the table is frozen while an overlay is open, so the view is rendered and blurred once
/// when the effect switches on (or the window changes size, or another camera takes over) and that image is reused.
/// </summary>
internal sealed class DepthOfField : IDisposable
{
    private readonly BlurShader blur = new();
    private RenderTexture2D view;
    private RenderTexture2D scratch;
    private Camera? blurredCamera;

    /// <summary>Forgets the blurred image; the next <see cref="Draw"/> makes a fresh one.</summary>
    public void Invalidate() => blurredCamera = null;

    /// <summary>Makes the blurred image when it is missing or stale; answers whether it did. Call outside any texture mode.</summary>
    public bool Prepare(Camera camera, SharpView sharp, int frame, int width, int height)
    {
        if (blurredCamera == camera && view.Texture.Width == width && view.Texture.Height == height) return false;
        Capture(camera, sharp, frame, width, height);
        return true;
    }

    /// <summary>Copies the blurred image over <paramref name="area"/> of the screen.</summary>
    public void Draw(PixelArea area, int height)
    {
        // A block copy: drawing the image as a full-window quad costs a software renderer several milliseconds a frame.
        NativeRlgl.CopyFramebuffer(view.Id, SharpView.Screen, area, height);
    }

    public void Dispose()
    {
        Release();
        blur.Dispose();
    }

    private void Capture(Camera camera, SharpView sharp, int frame, int width, int height)
    {
        EnsureTargets(width, height);
        RL.BeginTextureMode(view);
        RL.ClearBackground(camera.backgroundColor.ToRaylib());
        sharp.Draw(camera, frame, view.Id, PixelArea.Whole(width, height), width, height);
        RL.EndTextureMode();
        blur.Pass(view, scratch, across: true);
        blur.Pass(scratch, view, across: false);
        blurredCamera = camera;
    }

    private void EnsureTargets(int width, int height)
    {
        if (view.Id != 0 && view.Texture.Width == width && view.Texture.Height == height) return;
        Release();
        view = Target(width, height);
        scratch = Target(width, height);
    }

    private static RenderTexture2D Target(int width, int height)
    {
        var target = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    private void Release()
    {
        if (view.Id == 0) return;
        RL.UnloadRenderTexture(view);
        RL.UnloadRenderTexture(scratch);
        view = default;
        scratch = default;
    }
}
