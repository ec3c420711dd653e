/*
 * Pairs a gradient position with a straight-alpha colour, premultiplied later by Paint.
 */
using Engine.Rendering;

namespace Solitaire.Content.Drawing;

public readonly record struct GradientStop(float offset, Color color);
