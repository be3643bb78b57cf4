global using Rivetmoor.Backend;
global using Rivetmoor.Data;
global using Rivetmoor.Engine;
global using Rivetmoor.Engine.UI;
global using Rivetmoor.Localization;
global using Rivetmoor.Managers;
global using Rivetmoor.Services;
global using static Rivetmoor.Content.Widgets;
