global using Marnook.Data;
global using Marnook.UI;
global using Veltrix.Analytics;
global using Veltrix.Data;
global using Veltrix.Game;
global using Veltrix.UI;
