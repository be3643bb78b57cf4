global using Rivetmoor.Engine;
