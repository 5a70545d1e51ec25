global using Tonewheel.Engine;
