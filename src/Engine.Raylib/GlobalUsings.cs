// Raylib's type names collide with the engine's (Color, Texture2D, Mesh, Material, GamepadButton, Image, Font),
// and the Raylib class with this namespace: the backend names them through these aliases, and the bare names are the
// engine's.
global using Raylib_cs;
global using Color = Engine.Rendering.Color;
global using GamepadButton = Engine.Devices.GamepadButton;
global using Material = Engine.Rendering.Material;
global using Mesh = Engine.Rendering.Mesh;
global using RL = Raylib_cs.Raylib;
global using RlColor = Raylib_cs.Color;
global using RlFont = Raylib_cs.Font;
global using RlGamepadButton = Raylib_cs.GamepadButton;
global using RlImage = Raylib_cs.Image;
global using RlMaterial = Raylib_cs.Material;
global using RlMesh = Raylib_cs.Mesh;
global using RlTexture = Raylib_cs.Texture2D;
global using Texture2D = Engine.Rendering.Texture2D;
