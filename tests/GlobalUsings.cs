global using Rivetmoor.Engine;
global using Rivetmoor.Playtesting;
global using Xunit;
