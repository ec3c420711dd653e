/*
 * Draws small scenes in the real window and compares single pixels to check depth of field, the
 * colour filter and the vignette. A test builds its scene with TestScene, changes
 * camera.postProcessing, and takes a capture for each state it wants to compare. World points are
 * turned into pixels by the camera, so the checks hold at different window sizes.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class PostProcessingTests
{
    private readonly WindowFixture fixture;

    public PostProcessingTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void Depth_of_field_blurs_the_view_once_keeps_that_image_while_on_and_turns_sharp_when_off()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Solid(Color.white));
        // The card is 2 units wide, so this point lies at x 0.97, just inside its right edge at 1.
        // Sharp, it is pure white; blurred, the dark table has to bleed into it.
        var insideEdge = new Vector3(TestScene.cardSize.X / 2 - 0.03f, 0, 0);
        var sharp = window.Capture();

        camera.postProcessing.depthOfField = true;
        var blurred = window.Capture();
        // The card moves by its full width while the blur is on. If the view were blurred anew,
        // the point looked at in the next capture would change.
        card.transform.position = new Vector3(-2, 0, 0);
        var frozen = window.Capture();
        camera.postProcessing.depthOfField = false;
        var sharpAgain = window.Capture();

        TestScene.Near(Color.white, sharp.At(camera, insideEdge), "sharp, just inside the edge");
        // Distance adds up three channels. White and the table colour are 2.68 apart, so 0.3 asks
        // for roughly a ninth of the table in the mix.
        Assert.True(TestScene.Distance(Color.white, blurred.At(camera, insideEdge)) > 0.3f, "blurred, the edge mixes with the table");
        TestScene.Near(Color.white, blurred.At(camera, Vector3.Zero), "blurred, the middle of the card stays white");
        TestScene.Near(blurred.At(camera, insideEdge), frozen.At(camera, insideEdge), "while on, the blurred image is kept", tolerance: 0.01f);
        TestScene.Near(Color.white, sharpAgain.At(camera, card.transform.position + insideEdge), "off again, sharp where the card is now");
        TestScene.Near(TestScene.background, sharpAgain.At(camera, Vector3.Zero), "off again, nothing left where it was");
    }

    [SkippableFact]
    public void Resizing_the_window_reblurs_the_view_at_the_new_size()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Solid(Color.white));
        camera.postProcessing.depthOfField = true;
        // The blurred image has to exist at the old size, with the card in the middle, before the
        // card moves and the window is resized.
        window.Step(2);
        card.transform.position = new Vector3(-2, 0, 0);

        RL.SetWindowSize(960, 600);
        window.Step(2);
        var shot = window.Capture();

        Assert.Equal((960, 600), (shot.width, shot.height));
        TestScene.Near(Color.white, shot.At(camera, card.transform.position), "the card where it is now");
        // The old card reached from x -1 to 1 and the new one reaches from -3 to -1, so 0.6 shows
        // table only if the kept image was replaced.
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(0.6f, 0, 0)), "not where it was");
    }

    [SkippableFact]
    public void The_colour_filter_multiplies_the_view()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Solid(Color.white));
        camera.postProcessing.colorFilter = new Color(0.5f, 1f, 0.25f);

        TestScene.Near(new Color(0.5f, 1f, 0.25f), window.Capture().At(camera, Vector3.Zero));
    }

    [SkippableFact]
    public void The_vignette_darkens_the_corners_and_leaves_the_middle()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        // With a plain white background and no card, darkness in the corner can come only from the
        // vignette.
        camera.backgroundColor = Color.white;
        camera.postProcessing.vignette = 1f;

        var shot = window.Capture();

        TestScene.Near(Color.white, shot.GetPixel(shot.width / 2, shot.height / 2), "middle");
        Assert.True(shot.GetPixel(2, 2).r < 0.2f, $"corner is {shot.GetPixel(2, 2)}");
    }
}
