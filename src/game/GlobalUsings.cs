global using Tessel;
global using Tessel.Event;
global using Tonewheel.Engine;
global using Tonewheel.Engine.UI;
