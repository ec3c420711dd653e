/*
 * Checks how Input reads axes and named joystick buttons from the state set on a HeadlessHost. A
 * change made on the host is read after the next Step, so each stage sets the state, steps and
 * then asserts.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class InputTests
{
    [Fact]
    public void The_axes_lean_with_the_keys_first_then_the_pad_then_the_stick()
    {
        var host = new HeadlessHost();
        host.SetStick(new Vector2(0.5f, -0.3f));
        host.Step();
        Assert.Equal((0.5f, -0.3f), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));

        // The stick stays leaned, so reading -1 and 1 shows that the pad outranks it.
        host.PressButton(GamepadButton.DpadLeft);
        host.PressButton(GamepadButton.DpadUp);
        host.Step();
        Assert.Equal((-1f, 1f), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));

        // These keys point against the held pad buttons, so both signs flip only if the keys win.
        host.PressKey(KeyCode.D);
        host.PressKey(KeyCode.DownArrow);
        host.Step();
        Assert.Equal((1f, -1f), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));

        // An axis set by name outranks even the key that is still held.
        host.SetAxis("Horizontal", 0.25f);
        host.Step();
        Assert.Equal(0.25f, Input.GetAxis("Horizontal"));
    }

    [Theory]
    [InlineData(0, GamepadButton.North)]
    [InlineData(1, GamepadButton.East)]
    [InlineData(2, GamepadButton.South)]
    [InlineData(3, GamepadButton.West)]
    [InlineData(8, GamepadButton.Select)]
    [InlineData(9, GamepadButton.Start)]
    [InlineData(15, GamepadButton.DpadRight)]
    public void A_joystick_button_name_stands_for_one_button_of_the_pad(int number, GamepadButton button)
    {
        var host = new HeadlessHost();
        var name = $"joystick button {number}";
        host.PressButton(button);
        host.Step();
        Assert.True(Input.GetKeyDown(name));
        Assert.True(Input.GetKey(name));
        // Counts over all sixteen names, so a button that answered to two of them would fail.
        Assert.Equal(1, Enumerable.Range(0, 16).Count(n => Input.GetKey($"joystick button {n}")));

        host.ReleaseButton(button);
        host.Step();
        Assert.True(Input.GetKeyUp(name));
        // Numbers just outside 0 to 15 read as not pressed instead of throwing.
        Assert.False(Input.GetKey("joystick button 16"));
        Assert.False(Input.GetKey("joystick button -1"));
    }
}
