/*
 * Runs one tween of each kind side by side and checks that each ends exactly on its target without
 * disturbing other properties. The tweens last 0.2 seconds and the host runs for 0.3, so they have
 * all ended before the first assertion. Colour, fill and group alpha share a single game object,
 * which would expose tweens that replace one another.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.UI;

public class UITweenTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void UI_tweens_reach_their_end_values_on_their_own_property()
    {
        var canvas = Ui.NewCanvas();
        var image = Ui.Add<Image>(canvas.transform, "image", Vector2.Zero, new Vector2(100, 100));
        var label = Ui.Add<Text>(canvas.transform, "label", Vector2.Zero, new Vector2(100, 100));
        var group = image.gameObject.AddComponent<CanvasGroup>();
        var panel = Ui.NewElement(canvas.transform, "panel", new Vector2(5, 6), new Vector2(10, 10));
        var slider = Ui.NewElement(canvas.transform, "slider", new Vector2(5, 6), new Vector2(10, 10));
        var scroll = Ui.Add<ScrollRect>(canvas.transform, "scroll", Vector2.Zero, new Vector2(100, 100));
        scroll.content = Ui.NewElement(scroll.transform, "content", Vector2.Zero, new Vector2(300, 300));
        // The targets lie within 0 to 1, and without movement limits nothing but the tween decides
        // where the content ends.
        scroll.movementType = MovementType.Unrestricted;

        image.TweenColor(Color.red, 0.2f);
        label.TweenAlpha(0.25f, 0.2f);
        group.TweenAlpha(0.5f, 0.2f);
        image.TweenFill(0.3f, 0.2f);
        panel.TweenAnchorPos(new Vector2(-40, 70), 0.2f);
        slider.TweenAnchorPosY(-90, 0.2f);
        scroll.TweenNormalizedPosition(new Vector2(0.2f, 0.7f), 0.2f);
        host.RunFor(0.3);

        Assert.Equal(Color.red, image.color);
        Assert.Equal(0.25f, label.color.a);
        Assert.Equal(0.5f, group.alpha);
        Assert.Equal(0.3f, image.fillAmount);
        Assert.Equal(new Vector2(-40, 70), panel.anchoredPosition);
        // Only y is tweened, so x must still be the starting 5.
        Assert.Equal(new Vector2(5, -90), slider.anchoredPosition);
        // Compared to four decimals because the normalized position is worked out from the
        // content's place, unlike the stored values above.
        Assert.Equal(0.2f, scroll.horizontalNormalizedPosition, 4);
        Assert.Equal(0.7f, scroll.verticalNormalizedPosition, 4);
    }
}
