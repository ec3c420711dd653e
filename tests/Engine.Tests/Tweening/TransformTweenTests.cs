/*
 * Checks tweens that drive a transform, sprite or material: where they end, which way rotations
 * turn, and how punches and shakes behave. End values and restored poses are compared without
 * tolerance, since a tween has to set its end value itself rather than a rounded interpolation.
 * The host steps 60 frames per second, so a duration of 0.5 s takes 30 steps. Pose and
 * AngleBetween reduce the transform to values that can be compared.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class TransformTweenTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform card = new GameObject("card").transform;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tweens_end_exactly_on_their_end_values_when_they_run_out_or_are_completed_early(bool completeEarly)
    {
        var sprite = card.gameObject.AddComponent<SpriteRenderer>();
        var material = new Material();
        var position = new Vector3(1.1f, -2.3f, 0.7f);
        var euler = new Vector3(10f, 200f, 17f);
        var scale = new Vector3(0.3f, 1.7f, 1f);
        var colour = new Color(0.1f, 0.7f, 0.3f, 0.45f);
        Tween[] tweens =
        [
            card.TweenPosition(position, 0.4f).SetEase(Ease.OutBack),
            card.TweenRotation(euler, 0.4f).SetEase(Ease.InOutElastic),
            card.TweenScale(scale, 0.4f).SetEase(Ease.OutBounce),
            sprite.TweenColor(colour, 0.4f),
            material.TweenAlpha(0.45f, 0.4f).SetEase(Ease.InExpo),
        ];

        if (completeEarly)
        {
            // Three steps put the tweens partway, so Complete has to jump the remaining distance.
            // The other branch needs 24 steps, because 0.4 s × 60 = 24.
            host.Step(3);
            foreach (var tween in tweens) tween.Complete();
        }
        else host.Step(24);

        Assert.All(tweens, t => Assert.True(t.isComplete));
        Assert.Equal(position, card.position);
        // The rotation is expected as the normalised quaternion of the Euler angles, not as the
        // angles themselves, since 200 degrees can read back in another form.
        Assert.Equal(Quaternion.Normalize(EulerAngles.ToQuaternion(euler)), card.rotation);
        Assert.Equal(scale, card.localScale);
        Assert.Equal(colour, sprite.color);
        Assert.Equal(0.45f, material.color.a);
    }

    [Fact]
    public void A_world_rotation_turns_the_short_way_and_lands_on_the_world_angle_under_a_turned_parent()
    {
        var table = new GameObject("table").transform;
        table.localRotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, 40f));
        card.SetParent(table, worldPositionStays: false);
        // Set after parenting, so 350 is a world angle; under the parent's 40 degrees the local
        // angle is 310.
        card.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, 350f));
        var target = EulerAngles.ToQuaternion(new Vector3(0f, 0f, 10f));

        card.TweenRotation(new Vector3(0f, 0f, 10f), 0.5f).SetEase(Ease.Linear);
        host.Step(15);
        // Halfway from 350 to 10 the short way passes 0, while the long way would pass 180.
        Assert.True(AngleBetween(card.rotation, Quaternion.Identity) < 0.5f);
        host.Step(15);
        // Taking the target as a local angle would leave the card at 50 degrees in the world.
        Assert.True(AngleBetween(card.rotation, target) < 1e-2f);
    }

    [Theory]
    [InlineData("PunchPosition")]
    [InlineData("PunchRotation")]
    [InlineData("PunchScale")]
    [InlineData("ShakePosition")]
    [InlineData("ShakeRotation")]
    [InlineData("ShakeScale")]
    public void Punches_and_shakes_move_the_pose_and_return_exactly_to_where_it_started(string kind)
    {
        card.localPosition = new Vector3(0.4f, -1.3f, 2f);
        card.localRotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, 25f));
        card.localScale = new Vector3(1.5f, 0.8f, 1f);
        var start = Pose();
        // Rotations use this times 40, giving 20 and 10 degrees, as half a degree would be a faint
        // turn.
        var amount = new Vector3(0.5f, 0.25f, 0f);
        var tween = kind switch
        {
            "PunchPosition" => card.PunchPosition(amount, 0.5f),
            "PunchRotation" => card.PunchRotation(amount * 40f, 0.5f),
            "PunchScale" => card.PunchScale(amount, 0.5f),
            "ShakePosition" => card.ShakePosition(0.5f, amount),
            "ShakeRotation" => card.ShakeRotation(0.5f, amount * 40f),
            _ => card.ShakeScale(0.5f, amount),
        };

        // Movement has to be noted along the way, because the final pose equals the first. The
        // loop covers 29 of the 30 frames, and the step after it ends the tween.
        var moved = false;
        for (var i = 0; i < 29; i++)
        {
            host.Step();
            moved |= Pose() != start;
        }
        host.Step();

        Assert.True(moved);
        Assert.True(tween.isComplete);
        Assert.Equal(start, Pose());
    }

    [Fact]
    public void A_shake_stays_within_its_strength_on_each_axis()
    {
        var start = new Vector3(3f, 2f, 1f);
        card.localPosition = start;
        var strength = new Vector3(0.5f, 0.2f, 0f);
        // Without the fade-out the strength does not shrink over time, so the limit is tested at
        // full size until the end. The Z strength of 0 must give no offset at all, whereas X and Y
        // get 1e-5 of slack for rounding.
        card.ShakePosition(1f, strength, vibrato: 20, randomness: 180f, fadeOut: false);

        for (var i = 0; i < 60; i++)
        {
            host.Step();
            var offset = Vector3.Abs(card.localPosition - start);
            Assert.True(offset.X <= strength.X + 1e-5f && offset.Y <= strength.Y + 1e-5f && offset.Z == 0f, $"offset {offset}");
        }
    }

    private (Vector3, Quaternion, Vector3) Pose() => (card.localPosition, card.localRotation, card.localScale);

    /// <summary>
    /// Gives the angle in degrees between two rotations. The absolute value is needed because q and
    /// -q are the same rotation, and the clamp because rounding can push the dot product above 1,
    /// where Acos returns NaN. A dot of 1 gives 0 degrees and a dot of 0 gives 180.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
