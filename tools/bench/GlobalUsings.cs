global using Excel2Json.Data;
global using Tessel.Event;
global using Tonewheel.Data;
global using Tonewheel.Drive;
global using Tonewheel.Engine;
global using Tonewheel.Level;
global using Tonewheel.Startup;
