using Vorpa;
using Vorpa.Desktop;

return DesktopHost.Run(new VorpaApp(), title: "Vorpa", icon: "cat/icon");
