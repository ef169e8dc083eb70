# What the game and its tools need of a Linux system, in the form that ensure-packages.sh takes.
window_needs=(libGL.so.1=libgl1 libX11.so.6=libx11-6 libXext.so.6=libxext6)
picture_needs=(libGL.so.1=libgl1 libEGL.so.1=libegl1)
test_needs=("${window_needs[@]}" libEGL.so.1=libegl1 Xvfb=xvfb xdotool=xdotool)
