global using Excel2Json.Data;
global using Tonewheel.Data;
global using Tonewheel.Engine;
global using Tonewheel.Engine.UI;
global using Tonewheel.Level;
global using Tonewheel.Ride;
global using Tonewheel.Startup;
global using Tonewheel.UI;
