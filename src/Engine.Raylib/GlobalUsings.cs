// raylib's API class shares its name with this project's namespace; one short alias for all files.
global using Rl = Raylib_cs.Raylib;
