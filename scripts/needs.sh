# What the game and its tools need of a Linux system, in the form that ensure-packages.sh takes.
# Mesa's drivers come with libgl1 and libegl1. The name of ICU's package changes with its version.
icu='libicui18n.so=libicu[0-9][0-9]'
window_needs=("$icu" libGL.so.1=libgl1 libX11.so.6=libx11-6 libXext.so.6=libxext6)
picture_needs=("$icu" libGL.so.1=libgl1 libEGL.so.1=libegl1)
test_needs=("${window_needs[@]}" libEGL.so.1=libegl1 Xvfb=xvfb xdotool=xdotool)
# Wine plays the Windows build. Installed without what it recommends, it lacks the libraries of the X extensions that its
# window driver loads.
windows_run_needs=(wine=wine libGL.so.1=libgl1 libXrandr.so.2=libxrandr2 libXrender.so.1=libxrender1 libXi.so.6=libxi6
  libXcursor.so.1=libxcursor1 libXfixes.so.3=libxfixes3 libXinerama.so.1=libxinerama1 libXcomposite.so.1=libxcomposite1
  libXxf86vm.so.1=libxxf86vm1)
