global using Platform.Gpu;
global using Silk.NET.OpenGL;
global using Texture = Engine.Rendering.Texture;
