global using Figures = System.Collections.Generic.Dictionary<string, double>;
