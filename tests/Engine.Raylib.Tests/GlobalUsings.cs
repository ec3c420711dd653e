// Raylib's Raylib class shares its name with this namespace's parent.
global using RL = Raylib_cs.Raylib;
