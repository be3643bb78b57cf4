global using Rivetmoor.Backend;
global using Rivetmoor.Engine;
global using Rivetmoor.Engine.UI;
global using Rivetmoor.Localization;
global using Rivetmoor.Playtesting;
global using Rivetmoor.Services;
global using Xunit;
