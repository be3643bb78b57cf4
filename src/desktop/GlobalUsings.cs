global using Rivetmoor.Engine;
global using Rivetmoor.Engine.Rendering;
global using Shader = Rivetmoor.Engine.Rendering.Shader;
global using Texture = Rivetmoor.Engine.Rendering.Texture;
