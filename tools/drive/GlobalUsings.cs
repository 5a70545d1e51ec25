global using Tonewheel.Data;
global using Tonewheel.Engine;
