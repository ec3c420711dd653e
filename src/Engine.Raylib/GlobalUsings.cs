// Raylib's type names collide with the engine's (Color, Texture2D, Mesh, Material, GamepadButton, Image, Font),
// and the Raylib class with this namespace: the backend names them through these aliases.
global using Raylib_cs;
global using RL = Raylib_cs.Raylib;
global using RlColor = Raylib_cs.Color;
global using RlFont = Raylib_cs.Font;
global using RlGamepadButton = Raylib_cs.GamepadButton;
global using RlImage = Raylib_cs.Image;
global using RlMaterial = Raylib_cs.Material;
global using RlMesh = Raylib_cs.Mesh;
global using RlTexture = Raylib_cs.Texture2D;
